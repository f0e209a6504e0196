using System.Numerics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Completion;

/// <summary>
/// The two balloon sets every completion manager lets go, under the managers' field names, and the
/// step that spawns them. A count of zero or less spawns nothing and draws nothing.
/// </summary>
public sealed class BalloonSets
{
    public ObjectTemplate? balloonPrefab;
    public int balloonCount = ManagerFields.DefaultBalloonCount;
    public Vector2 spawnAreaMin;
    public Vector2 spawnAreaMax;
    public ObjectTemplate? balloonPrefab2;
    public int balloonCount2 = ManagerFields.DefaultBalloonCount;
    public Vector2 spawnAreaMin2;
    public Vector2 spawnAreaMax2;

    /// <summary>Fills both templates and areas; the counts keep their values.</summary>
    public void Set(ObjectTemplate first, SpawnArea firstArea, ObjectTemplate second, SpawnArea secondArea)
    {
        (balloonPrefab, spawnAreaMin, spawnAreaMax) = (first, firstArea.Min, firstArea.Max);
        (balloonPrefab2, spawnAreaMin2, spawnAreaMax2) = (second, secondArea.Min, secondArea.Max);
    }

    /// <summary>The whole first set, then the whole second; a missing template ends the step at its first copy, once that copy's place is drawn.</summary>
    public void Spawn(World world)
    {
        for (int i = 0; i < balloonCount; i++)
            SpawnOne(world, balloonPrefab, spawnAreaMin, spawnAreaMax);
        for (int i = 0; i < balloonCount2; i++)
            SpawnOne(world, balloonPrefab2, spawnAreaMin2, spawnAreaMax2);
    }

    // x is drawn before y, then the template is copied at depth 0.
    static void SpawnOne(World world, ObjectTemplate? template, Vector2 min, Vector2 max)
    {
        float x = world.Random.Range(min.X, max.X);
        float y = world.Random.Range(min.Y, max.Y);
        world.Spawn(template!, new Vector3(x, y, 0f));
    }
}
