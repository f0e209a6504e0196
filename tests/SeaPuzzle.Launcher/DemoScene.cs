/*
 * Supplies the launcher's demo entry: a list with one scene, whose Build places a backdrop and a
 * red square, both painted by Solid. The square's Follow script stores its distance from the
 * pointer on a press and adds it back on each drag.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Game;

namespace SeaPuzzle.Launcher;

/// <summary>A small scene that checks the window end to end: a backdrop and one square to drag.</summary>
static class DemoScene
{
    public static GameEntry Entry { get; } = new(List, [], null);

    static SceneList List()
    {
        var list = new SceneList();
        list.Add("demo", Build);
        return list;
    }

    static void Build(World w)
    {
        var back = w.Create("backdrop");
        back.Position = new Vector3(0, 0, 1);
        // Layer -10 keeps the backdrop under the square's layer 0.
        back.Sprite = new Sprite(Solid("sea", 0xFF2A7FBF, 16, 9), new Vector2(17.8f, 10f), layer: -10);

        var square = w.Create("square");
        square.Sprite = new Sprite(Solid("red", 0xFFE03030, 32, 32), new Vector2(2f, 2f), layer: 0);
        square.Add(new Follow());
    }

    static Picture Solid(string name, uint argb, int w, int h)
    {
        var px = new byte[w * h * 4];
        for (int i = 0; i < px.Length; i += 4)
        {
            // Unpacks ARGB into bytes in the order red, green, blue, alpha: 0xFFE03030 becomes E0,
            // 30, 30, FF.
            px[i] = (byte)(argb >> 16);
            px[i + 1] = (byte)(argb >> 8);
            px[i + 2] = (byte)argb;
            px[i + 3] = (byte)(argb >> 24);
        }
        return new Picture(name, w, h, px);
    }

    /// <summary>Follows the pointer while held, keeping the grab offset.</summary>
    sealed class Follow : Script
    {
        Vector3 offset;

        Vector3 PointerWorld()
        {
            var cam = World.MainCamera!;
            // The pointer has only x and y, so the square's own screen depth is used to convert it
            // back at the same distance from the camera.
            var depth = cam.WorldToScreen(Object.Position).Z;
            return cam.ScreenToWorld(new Vector3(World.PointerScreen, depth));
        }

        protected override void OnPress() => offset = Object.Position - PointerWorld();

        protected override void OnDrag() => Object.Position = PointerWorld() + offset;
    }
}
