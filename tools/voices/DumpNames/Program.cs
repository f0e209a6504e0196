// Prints one line per creature and language for make-voices.sh:
//   id <TAB> language number <TAB> espeak-ng voice <TAB> text to speak
using SeaPuzzle.Content.Creatures;

// espeak-ng voice per language number. Japanese is read from kana, Chinese from pinyin with tone numbers
// (its Mandarin voice misreads many characters); Portuguese uses the Brazilian voice.
string[] voices =
[
    "", "en-us", "de", "fr-fr", "it", "es", "nl", "cs", "fi", "sv", "nb", "pt-br", "ru", "da", "ja", "ko",
    "cmn-latn-pinyin", "tr", "ar",
];

var stdout = new StreamWriter(Console.OpenStandardOutput(), new System.Text.UTF8Encoding(false)) { NewLine = "\n" };
foreach (var creature in CreatureTable.All)
{
    for (int language = 1; language < voices.Length; language++)
    {
        string text = language switch
        {
            14 => creature.SpeechJapanese ?? creature.Name(language),
            16 => creature.SpeechChinese ?? creature.Name(language),
            _ => creature.Name(language),
        };
        stdout.WriteLine($"{creature.Id}\t{language}\t{voices[language]}\t{text}");
    }
}
stdout.Flush();
