namespace SeaPuzzle.Game.Core;

/// <summary>One language label: the language number (1..18) and the scene object's name.</summary>
public readonly record struct LanguageLabel(int LanguageNumber, string Name);
