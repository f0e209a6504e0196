namespace SeaPuzzle.Content.Creatures;

/// <summary>How a creature is drawn: the kind of body the painter builds it from.</summary>
public enum BodyPlan
{
    Fish,
    Pufferfish,
    Swordfish,
    Anglerfish,
    /// <summary>A torpedo with finlets and a sickle tail; variant 1 is the yellowfin, 2 the striped tuna.</summary>
    Tuna,
    BluefinTuna,
    /// <summary>Orange with white bands edged in black; variant 1 (tomato clownfish) has one band.</summary>
    Clownfish,
    Cod,
    SeaBass,
    Barracuda,
    Grouper,
    BlueTang,
    Parrotfish,
    Goldfish,
    /// <summary>The plain blue fish of a picture book.</summary>
    BlueFish,
    Salmon,
    Viperfish,
    Walleye,
    /// <summary>A flatfish from above: round, fringed with fin, both eyes on one side.</summary>
    Turbot,
    Lionfish,
    Porcupinefish,
    Marlin,
    ElectricEel,
    MorayEel,
    /// <summary>A deep-sea fish with a clear dome over its head.</summary>
    Barreleye,
    Shark,
    HammerheadShark,
    /// <summary>Heavy, pointed nose, half-moon tail, zigzag white belly, toothy grin.</summary>
    GreatWhiteShark,
    /// <summary>Slender, long pointed snout, very long side fins.</summary>
    BlueShark,
    /// <summary>Blunt square snout, dark bars across the back.</summary>
    TigerShark,
    /// <summary>Broad flat head with the mouth at the front, spots and ridges.</summary>
    WhaleShark,
    /// <summary>A long flat snout over a toothy jaw.</summary>
    GoblinShark,
    /// <summary>Big eyes, wing fins and a long whip tail.</summary>
    Chimaera,
    Whale,
    /// <summary>Dark and chunky, knobs on the head, very long white flippers.</summary>
    HumpbackWhale,
    /// <summary>Very long and slim, a tiny fin far back, pale mottles, a tall spout.</summary>
    BlueWhale,
    /// <summary>White, a bulging forehead over a short beak, no back fin.</summary>
    Beluga,
    Dolphin,
    Orca,
    Seal,
    /// <summary>Sitting up on its flippers, neck held high, a ball on its nose.</summary>
    SeaLion,
    /// <summary>Sitting facing us in a thick fluffy coat, little ear flaps.</summary>
    FurSeal,
    /// <summary>A plump fluffy white pup with a big round head and huge eyes.</summary>
    BabySeal,
    Walrus,
    Penguin,
    Turtle,
    Octopus,
    Squid,
    /// <summary>Swimming sideways: a huge eye, two very long club-ended tentacles.</summary>
    GiantSquid,
    /// <summary>Huge eyes, arms webbed into an umbrella cloak.</summary>
    VampireSquid,
    Crab,
    /// <summary>A wide shell with a spine at each side, slim claws, paddle back legs.</summary>
    BlueCrab,
    Lobster,
    Shrimp,
    Starfish,
    Urchin,
    Jellyfish,
    Seahorse,
    Ray,
    /// <summary>Seen from above: pointed swept wings, a duck-bill head, a long thin tail.</summary>
    EagleRay,
    Eel,
    Clam,
    Mussel,
    Snail,
    Coral,
    /// <summary>A whale with one long spiral tusk.</summary>
    Narwhal,
    /// <summary>A plump sea cow: small front flippers, a round paddle tail, whiskered snout.</summary>
    Manatee,
    /// <summary>A tiny body on eight long, thin, jointed legs.</summary>
    SeaSpider,
    /// <summary>A fish with long whiskers at its mouth.</summary>
    Catfish,
}

/// <summary>Surface pattern on the body.</summary>
public enum Pattern
{
    Plain,
    Stripes,
    Spots,
    Bands,
}

/// <summary>Colours as 0xAARRGGBB.</summary>
public sealed record Palette(uint Body, uint Belly, uint Accent, uint Outline);

/// <summary>
/// Everything the painter needs of one creature. Length and Height are relative proportions
/// (1 = the plan's usual shape); Variant separates look-alikes of one kind (several octopuses).
/// </summary>
public sealed record CreatureLook(BodyPlan Plan, Palette Palette, Pattern Pattern = Pattern.Plain,
    float Length = 1f, float Height = 1f, int Variant = 0);

/// <summary>
/// One creature of the game. Names are indexed by language number (1 English .. 18 Arabic; index 0 unused),
/// each in its own script. Speech holds what the speech tool is given where the script needs help
/// (kana for Japanese, pinyin for Chinese); null elsewhere.
/// </summary>
public sealed record Creature(string Id, CreatureLook Look, IReadOnlyList<string> Names,
    string? SpeechJapanese = null, string? SpeechChinese = null)
{
    public string Name(int languageNumber) => Names[languageNumber];
}
