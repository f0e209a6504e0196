using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Shell;

/// <summary>What one menu page (or the advert page) shows: its launch buttons in page order, its paging buttons and links.</summary>
public sealed record MenuPageMember(
    SceneKey Key,
    IReadOnlyList<SceneButtonMember> Launches,
    SceneButtonMember? Next,
    SceneButtonMember? Previous,
    SceneButtonMember? PageHome,
    IReadOnlyList<LinkButtonMember> Links);
