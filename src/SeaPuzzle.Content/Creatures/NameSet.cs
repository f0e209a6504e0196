using System.Collections.ObjectModel;

namespace SeaPuzzle.Content.Creatures;

/// <summary>One animal's name in the 18 languages, indexed by language number (index 0 is empty).</summary>
internal sealed class NameSet
{
    public const int LanguageCount = 18;
    public const int Japanese = 14;

    public NameSet(string[] names, string pinyin)
    {
        if (names.Length != LanguageCount)
            throw new ArgumentException($"expected {LanguageCount} names, got {names.Length}", nameof(names));
        Names = Array.AsReadOnly(["", .. names]);
        Pinyin = pinyin;
    }

    public ReadOnlyCollection<string> Names { get; }

    /// <summary>The Chinese name as pinyin with tone numbers, for the speech tool.</summary>
    public string Pinyin { get; }
}
