using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using SeaPuzzle.Engine;
using SeaPuzzle.Host;

namespace SeaPuzzle.Desktop;

/// <summary>
/// Draws the world's pictures into the fixed canvas. Each picture is uploaded once; uploads
/// that no live object shows are released after a scene change.
/// </summary>
sealed unsafe class Renderer : IDisposable
{
    // Each upload with its picture, which is told when the upload goes.
    readonly Dictionary<int, (Texture2D Texture, Picture Picture)> textures = [];

    public int Live => textures.Count;

    // Uploading a scene's pictures while the click that loads it plays, a few a frame, keeps both the
    // frames before the load and the load frame short.
    const double UploadAheadMs = 4;

    /// <summary>Draws a frame's <see cref="DrawList"/>.</summary>
    public void Draw(IReadOnlyList<DrawnPicture> drawn)
    {
        foreach (var d in drawn)
        {
            var pic = d.Picture;
            var tex = TextureFor(pic);
            var src = new Rectangle(0, 0, d.Size.X < 0 ? -pic.Width : pic.Width, d.Size.Y < 0 ? -pic.Height : pic.Height);
            float w = MathF.Abs(d.Size.X), h = MathF.Abs(d.Size.Y);
            var dest = new Rectangle(d.Centre.X, d.Centre.Y, w, h);
            Raylib.DrawTexturePro(tex, src, dest, new Vector2(w / 2, h / 2), d.Rotation, new Color((byte)255, (byte)255, (byte)255, d.Alpha));
        }
    }

    /// <summary>
    /// Draws a tiny picture into the back buffer, as pictures are drawn, and lets it go: the drawing code is
    /// then ready for the first frame. The next frame clears the buffer before anything is shown.
    /// </summary>
    public static void WarmUp()
    {
        var pixels = new byte[4 * 4 * 4];
        Array.Fill(pixels, (byte)255);
        var tex = Upload(pixels, 4, 4);
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, 4, 4), new Rectangle(2, 2, 4, 4), new Vector2(2, 2), 30, new Color((byte)255, (byte)255, (byte)255, (byte)128));
        Rlgl.DrawRenderBatchActive();
        Raylib.UnloadTexture(tex);
    }

    /// <summary>Uploads prepared pictures of a scene about to load, for a few milliseconds; the host calls
    /// it every frame, drawn or not.</summary>
    public void UploadAhead(World world)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < UploadAheadMs && world.TakePrepared(out var ahead))
            TextureFor(ahead);
    }

    public Texture2D TextureFor(Picture pic)
    {
        if (textures.TryGetValue(pic.Id, out var uploaded))
            return uploaded.Texture;
        var tex = Upload(pic.Rgba, pic.Width, pic.Height);
        textures[pic.Id] = (tex, pic);
        // Presses are tested on the picture's mask: its pixels are not needed while the upload lives.
        pic.ReleasePixels();
        return tex;
    }

    static Texture2D Upload(byte[] rgba, int width, int height)
    {
        Texture2D tex;
        fixed (byte* data = rgba)
            tex = Raylib.LoadTextureFromImage(new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        // Pictures are made near their shown size, so bilinear filtering is enough; mipmaps would
        // cost more at upload than they give.
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        return tex;
    }

    /// <summary>Releases the uploads of pictures that none of the given objects shows.</summary>
    public void ReleaseUnused(IEnumerable<SceneObject> live, IEnumerable<Picture> keep)
    {
        var used = new HashSet<int>(keep.Select(p => p.Id));
        foreach (var o in live)
            if (o.Sprite?.Picture is { } p)
                used.Add(p.Id);
        foreach (var id in textures.Keys.ToArray())
        {
            if (used.Contains(id))
                continue;
            textures.Remove(id, out var uploaded);
            Raylib.UnloadTexture(uploaded.Texture);
            uploaded.Picture.UploadReleased();
        }
    }

    public void Dispose()
    {
        foreach (var (tex, _) in textures.Values)
            Raylib.UnloadTexture(tex);
        textures.Clear();
    }
}
