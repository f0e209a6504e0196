using System.Numerics;

namespace SeaPuzzle.Game.Completion;

/// <summary>One balloon set's fields on a manager, and the constructor's defaults for them.</summary>
public sealed record BalloonSetFields(
    string TemplateField,
    string CountField,
    string MinField,
    string MaxField,
    int DefaultCount,
    Vector2 DefaultMin,
    Vector2 DefaultMax);
