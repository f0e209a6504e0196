using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Extras;

/// <summary>
/// The star effect: the first frame its object is within <see cref="kabulMesafesi"/> of its correct
/// place, it leaves a star burst there for two seconds, and then never again in this load of the
/// scene. It looks at positions only, so a piece dragged across its place fires as well as one that
/// snaps there.
/// </summary>
public sealed class PuzzleParcasi : Script
{
    bool yerlesti;

    public PuzzleParcasi(StarEffectMember member)
    {
        ArgumentNullException.ThrowIfNull(member);
        Member = member;
        kabulMesafesi = member.KabulMesafesi;
    }

    public StarEffectMember Member { get; }

    public override string Name => Member.ClassName;

    /// <summary>The correct place: the same object as the piece's target place.</summary>
    public SceneObject? dogruYer;

    /// <summary>Acceptance distance in world units; a distance equal to it fires.</summary>
    public float kabulMesafesi;

    /// <summary>The star burst, copied once at the object's position.</summary>
    public ObjectTemplate? YildizEfektiPrefab;

    protected override void OnFrame()
    {
        if (yerlesti)
            return;
        var here = Object.Position;
        var place = dogruYer!.Position;
        float dx = here.X - place.X;
        float dy = here.Y - place.Y;
        float dz = here.Z - place.Z;
        float xy = (dx * dx) + (dy * dy);
        float s = xy + (dz * dz);
        float d = MathF.Sqrt(s);
        // NaN on either side compares false and so never fires.
        if (d <= kabulMesafesi)
        {
            // Set first: a burst that cannot be made still counts, so the effect never retries.
            yerlesti = true;
            var burst = World.Spawn(YildizEfektiPrefab!, here);
            World.Remove(burst, StarEffectFields.StarBurstLifetime);
        }
    }
}
