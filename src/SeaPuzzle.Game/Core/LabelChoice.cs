namespace SeaPuzzle.Game.Core;

/// <summary>A label whose name could have been either of two; the data keeps the chosen one.</summary>
public sealed record LabelChoice(int LanguageNumber, string Chosen, string Alternative);
