using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Completion;

/// <summary>
/// The 18 name clips of a labelled manager, in the class's declared order, which is not the language
/// order; <see cref="Of"/> pairs them with language numbers.
/// </summary>
public sealed class NameClips
{
    public Clip? engSound;
    public Clip? trSound;
    public Clip? holSound;
    public Clip? gerSound;
    public Clip? frSound;
    public Clip? itSound;
    public Clip? ispSound;
    public Clip? cekSound;
    public Clip? finSound;
    public Clip? isvecSound;
    public Clip? norvecSound;
    public Clip? porSound;
    public Clip? rusSound;
    public Clip? danSound;
    public Clip? japSound;
    public Clip? korSound;
    public Clip? cinceSound;
    public Clip? arabSound;

    /// <summary>The name-clip field of a language number 1..18.</summary>
    public ref Clip? Of(int languageNumber)
    {
        switch (languageNumber)
        {
            case 1: return ref engSound;
            case 2: return ref gerSound;
            case 3: return ref frSound;
            case 4: return ref itSound;
            case 5: return ref ispSound;
            case 6: return ref holSound;
            case 7: return ref cekSound;
            case 8: return ref finSound;
            case 9: return ref isvecSound;
            case 10: return ref norvecSound;
            case 11: return ref porSound;
            case 12: return ref rusSound;
            case 13: return ref danSound;
            case 14: return ref japSound;
            case 15: return ref korSound;
            case 16: return ref cinceSound;
            case 17: return ref trSound;
            case 18: return ref arabSound;
            default: throw new ArgumentOutOfRangeException(nameof(languageNumber), languageNumber, "language numbers are 1 to 18");
        }
    }
}
