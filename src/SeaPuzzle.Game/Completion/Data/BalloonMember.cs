namespace SeaPuzzle.Game.Completion;

/// <summary>A celebration balloon script: the same pop under different field names.</summary>
public sealed record BalloonMember(string ClassName, string PopClipField, string PopEffectField);
