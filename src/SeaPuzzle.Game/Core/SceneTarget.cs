namespace SeaPuzzle.Game.Core;

/// <summary>A scene button's target: a build index or a scene name, exactly one of them.</summary>
public readonly record struct SceneTarget(int? BuildIndex, string? SceneName)
{
    public static SceneTarget Index(int buildIndex) => new(buildIndex, null);
    public static SceneTarget Named(string sceneName) => new(null, sceneName);

    public override string ToString() => BuildIndex is int i ? $"#{i}" : $"\"{SceneName}\"";
}
