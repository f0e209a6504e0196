namespace SeaPuzzle.Game.Completion;

/// <summary>Which balloon script the scene's balloon templates carry, one per balloon set.</summary>
public readonly record struct BalloonClasses(string FirstSet, string SecondSet);
