using System.Numerics;

namespace SeaPuzzle.Game.Completion;

/// <summary>The three balloon scripts, and the balloon values our scenes store.</summary>
public static class BalloonMembers
{
    public static IReadOnlyList<BalloonMember> All { get; } =
    [
        new("Balloon", "popSound", "popEffect"),
        new("Balloon2", "popSound2", "popEffect2"),
        new("balon3", "popSound", "popEffect"),
    ];

    private static readonly Dictionary<string, BalloonMember> ClassIndex =
        All.ToDictionary(b => b.ClassName, StringComparer.Ordinal);

    /// <summary>The balloon script with this exact, case-sensitive class name, or null.</summary>
    public static BalloonMember? ByClass(string className) => ClassIndex.GetValueOrDefault(className);

    /// <summary>Templates of labelled levels: the plain pair.</summary>
    public static BalloonClasses LabelledScenes { get; } = new("Balloon", "Balloon2");

    /// <summary>Four-picture scenes lead with <c>balon3</c>, so that every balloon script is in play somewhere.</summary>
    public static BalloonClasses FourPictureScenes { get; } = new("balon3", "Balloon2");

    /// <summary>Scenes keep the constructor's count for both sets.</summary>
    public const int SceneCount = ManagerFields.DefaultBalloonCount;
}
