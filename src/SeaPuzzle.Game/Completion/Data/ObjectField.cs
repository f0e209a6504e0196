namespace SeaPuzzle.Game.Completion;

/// <summary>One per-scene object field, by its declared name.</summary>
public readonly record struct ObjectField(string Name, ObjectRole Role);
