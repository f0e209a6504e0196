using SeaPuzzle.Content.Art;
using SeaPuzzle.Content.Audio;
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Content.Text;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Scenes;

/// <summary>What a labelled level shows and says: its cut picture, its 18 name labels and 18 name clips.</summary>
public sealed class LevelContent
{
    public const int LabelWidth = 1100;
    public const int LabelHeight = 150;

    LevelContent(Creature creature, LevelArt art, Picture[] labels, Clip[] names)
    {
        Creature = creature;
        Art = art;
        labelsByLanguage = labels;
        namesByLanguage = names;
    }

    readonly Picture[] labelsByLanguage;
    readonly Clip[] namesByLanguage;

    public Creature Creature { get; }
    public LevelArt Art { get; }

    /// <summary>The name label of a language 1..18: painted only if it is ever shown.</summary>
    public Picture Label(int language) => labelsByLanguage[language];

    /// <summary>The spoken name of a language 1..18: decoded only if it is ever played.</summary>
    public Clip Name(int language) => namesByLanguage[language];

    public static LevelContent Build(int level, int pieceCount)
    {
        var creature = CreatureTable.ForLevel(level);
        var art = LevelArt.Build(creature, pieceCount, seed: level);
        // Indexed by language number; 0 is no language.
        var labels = new Picture[Languages.Count + 1];
        var names = new Clip[Languages.Count + 1];
        foreach (int lang in Languages.Numbers)
        {
            string text = creature.Name(lang);
            // Named after its text, so what a label says can be read without painting it.
            labels[lang] = new Picture($"label {creature.Id} {lang}: {text}", LabelWidth, LabelHeight,
                () => TextPainter.RenderLabel(text, lang, LabelWidth, LabelHeight).Rgba);
            names[lang] = VoiceLibrary.LoadOnDemand(creature.Id, lang);
        }
        return new LevelContent(creature, art, labels, names);
    }
}
