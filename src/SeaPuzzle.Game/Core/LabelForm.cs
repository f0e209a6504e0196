namespace SeaPuzzle.Game.Core;

/// <summary>How a level's 18 label names are spelt.</summary>
public enum LabelForm
{
    /// <summary><c>&lt;code&gt;_&lt;stem&gt;_0</c>, codes "eng", "ger", ... "cince", "tr", "arab".</summary>
    LanguageFirst,

    /// <summary><c>&lt;stem&gt;_&lt;code&gt;_0</c>, codes "ing", "alm", ... "cin", with "tr" for Turkish.</summary>
    StemFirstTr,

    /// <summary>As <see cref="StemFirstTr"/> but with "tur" for Turkish.</summary>
    StemFirstTur,
}
