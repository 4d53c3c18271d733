/// <summary>
/// Holds three formant centres in hertz, which S.Voice reads per sample as resonance peaks, while
/// Mix blends two vowels.
/// </summary>
readonly record struct Vowel(double F1, double F2, double F3)
{
    // Formants raised above an adult's so the voice reads as small and cute.
    private const double Small = 1.3;

    public static readonly Vowel I = new(300 * Small, 2300 * Small, 3000 * Small);
    public static readonly Vowel E = new(450 * Small, 2000 * Small, 2700 * Small);
    public static readonly Vowel A = new(750 * Small, 1250 * Small, 2600 * Small);
    public static readonly Vowel O = new(500 * Small, 900 * Small, 2500 * Small);
    public static readonly Vowel U = new(350 * Small, 800 * Small, 2300 * Small);

    public static Vowel Mix(Vowel a, Vowel b, double u) =>
        new(S.Lerp(a.F1, b.F1, u), S.Lerp(a.F2, b.F2, u), S.Lerp(a.F3, b.F3, u));
}
