/// <summary>One sung syllable: pitch through three points, vowel from one to another, optional consonant hiss.</summary>
readonly record struct Syl(
    double At,
    double Dur,
    double P0,
    double P1,
    double P2,
    Vowel V0,
    Vowel V1,
    double Hiss = 0,
    double HissDur = 0.04);
