namespace SeaPuzzle.Game.Completion;

/// <summary>Makes the completion manager of a member row: the class follows the row's variant.</summary>
public static class ManagerScripts
{
    public static ManagerScript Create(ManagerMember member)
    {
        ArgumentNullException.ThrowIfNull(member);
        return member.Variant switch
        {
            ManagerVariant.FourPicture => new FourPictureManager(member),
            ManagerVariant.Level22LoadAndShow => new puzzlemanagersahne22(member),
            _ => new PuzzleManager(member),
        };
    }

    /// <summary>The manager of the member class with this exact, case-sensitive name.</summary>
    public static ManagerScript Create(string className) =>
        Create(ManagerMembers.ByClass(className) ?? throw new ArgumentException($"no completion manager class {className}", nameof(className)));
}
