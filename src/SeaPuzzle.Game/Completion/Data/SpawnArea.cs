using System.Numerics;

namespace SeaPuzzle.Game.Completion;

/// <summary>A spawn rectangle as a scene stores it, in world units.</summary>
public readonly record struct SpawnArea(Vector2 Min, Vector2 Max);
