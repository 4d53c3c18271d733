/*
 * Turns catalog keys into the words shown on screen, in whatever language is current at the moment
 * of the call. The text properties go through Lookup, which reads one shared ResourceManager and
 * falls back from the language's text to English and then to the key itself. The countdown and the
 * photo date are formatted with the current language's culture, and their numerals then pass
 * through Digits, which swaps in native digits where the language asks for them. No finished text
 * is stored here, so a caller that keeps a string across a language change must read it again.
 */
using System.Globalization;
using System.Resources;

namespace Velmora.Game.text;

/// <summary>
/// Every text a player or a grown-up sees, read from the catalog (<c>Texts.resx</c>, English, and one
/// <c>Texts.xx.resx</c> beside it per language) in <see cref="Languages.Current"/>. A key a language lacks falls
/// back to English. Code never spells a visible word itself: it names the catalog's key here.
/// </summary>
public static class Texts
{
    /// <summary>
    /// The compiler does not check this base name: it must equal the manifest name of the embedded
    /// English catalog, without its .resources ending. If a move or rename breaks the match, the
    /// code still builds and the first lookup throws MissingManifestResourceException.
    /// </summary>
    private static readonly ResourceManager s_catalog = new("Velmora.Game.text.Texts", typeof(Texts).Assembly);

    /// <summary>The text under <paramref name="key"/> in the current language; the key itself when the catalog has none.</summary>
    public static string Lookup(string key)
    {
        // Held in a local so that the pseudo test, the comparison with English and the culture
        // below all speak of the same language.
        var language = Languages.Current;
        // The invariant culture selects the neutral catalog, so this is English whatever language
        // is on. GetString gives null for an absent key and the key then stands in: without an
        // entry, "PlayOn" would appear as that very word instead of an empty label.
        var english = s_catalog.GetString(key, CultureInfo.InvariantCulture) ?? key;
        // The pseudo language is made from the English text, so this returns before its culture is
        // ever used to search the catalog. A key with no entry is passed through as its own name.
        if (language.IsPseudo) return Pseudo.Of(english);
        // GetString climbs from the culture through its parents to the neutral catalog, so a text
        // that only English has is already found by the call. Null means that the key is nowhere
        // in that chain; english then holds the key itself, and the result is still not null.
        return language == Languages.English ? english : s_catalog.GetString(key, language.Culture) ?? english;
    }

    /// <summary>Every key of the English catalog, the one every language translates.</summary>
    public static IReadOnlyList<string> Keys()
    {
        // The set is the manager's own cached one: closing it would close it for every later lookup.
        var set = s_catalog.GetResourceSet(CultureInfo.InvariantCulture, true, false)!;
        // A resource set enumerates in no promised order, so the keys are sorted ordinally, which
        // gives the same list under every culture; "Quit" comes before "QuitTitle". The list is a
        // new one on each call, separate from the manager's cached set.
        return [.. set.Cast<System.Collections.DictionaryEntry>().Select(e => (string)e.Key).Order(StringComparer.Ordinal)];
    }

    /// <summary>
    /// Through nameof, a property's own name is its catalog key. Renaming a property therefore
    /// changes the key it asks for, and the entries in the catalogs must be renamed with it, or the
    /// bare name appears on screen.
    /// </summary>
    public static string GameName => Lookup(nameof(GameName));
    public static string YourDataTitle => Lookup(nameof(YourDataTitle));
    public static string YourDataMessage => Lookup(nameof(YourDataMessage));
    public static string Privacy => Lookup(nameof(Privacy));
    public static string Ok => Lookup(nameof(Ok));
    public static string LinkNotSetUp => Lookup(nameof(LinkNotSetUp));
    public static string LinkFailed => Lookup(nameof(LinkFailed));
    public static string RateTitle => Lookup(nameof(RateTitle));
    public static string RateMessage => Lookup(nameof(RateMessage));
    public static string Later => Lookup(nameof(Later));
    public static string Rate => Lookup(nameof(Rate));
    public static string QuitTitle => Lookup(nameof(QuitTitle));
    public static string QuitMessage => Lookup(nameof(QuitMessage));
    public static string Quit => Lookup(nameof(Quit));
    public static string PlayOn => Lookup(nameof(PlayOn));
    public static string LockedKittyTitle => Lookup(nameof(LockedKittyTitle));
    public static string LockedKittyMessage => Lookup(nameof(LockedKittyMessage));
    public static string Watch => Lookup(nameof(Watch));
    public static string WelcomeTitle => Lookup(nameof(WelcomeTitle));
    public static string WelcomeMessage => Lookup(nameof(WelcomeMessage));
    public static string VisitSite => Lookup(nameof(VisitSite));
    public static string Accept => Lookup(nameof(Accept));
    public static string ForGrownUps => Lookup(nameof(ForGrownUps));
    public static string RateFamilyMessage => Lookup(nameof(RateFamilyMessage));
    public static string PrivacyNote => Lookup(nameof(PrivacyNote));
    public static string Policy => Lookup(nameof(Policy));
    public static string NoPhotos => Lookup(nameof(NoPhotos));
    public static string LockedItemTitle => Lookup(nameof(LockedItemTitle));
    public static string LockedItemMessage => Lookup(nameof(LockedItemMessage));
    public static string KeyEscape => Lookup(nameof(KeyEscape));
    public static string KeyFullScreen => Lookup(nameof(KeyFullScreen));
    public static string KeyHelp => Lookup(nameof(KeyHelp));
    public static string BathTime => Lookup(nameof(BathTime));
    public static string BathTimeLine => Lookup(nameof(BathTimeLine));
    public static string TutorialWelcome => Lookup(nameof(TutorialWelcome));
    public static string TutorialTapWash => Lookup(nameof(TutorialTapWash));
    public static string TutorialRub => Lookup(nameof(TutorialRub));
    public static string TutorialDone => Lookup(nameof(TutorialDone));
    public static string MoreGames => Lookup(nameof(MoreGames));
    public static string NoOtherGames => Lookup(nameof(NoOtherGames));
    public static string SeeAll => Lookup(nameof(SeeAll));
    public static string Get => Lookup(nameof(Get));
    public static string TryThisGame => Lookup(nameof(TryThisGame));
    public static string YouMayAlsoLike => Lookup(nameof(YouMayAlsoLike));
    public static string GettingReady => Lookup(nameof(GettingReady));
    public static string Install => Lookup(nameof(Install));
    public static string GateHint => Lookup(nameof(GateHint));
    public static string Back => Lookup(nameof(Back));
    public static string GateTryAgain => Lookup(nameof(GateTryAgain));
    public static string Share => Lookup(nameof(Share));
    public static string Photo => Lookup(nameof(Photo));
    public static string Backdrop => Lookup(nameof(Backdrop));
    public static string ShareFirst => Lookup(nameof(ShareFirst));
    public static string RewardedVideoAdFailed => Lookup(nameof(RewardedVideoAdFailed));
    public static string NoNetworkAvailable => Lookup(nameof(NoNetworkAvailable));
    public static string RewardedAdFailed => Lookup(nameof(RewardedAdFailed));
    public static string NoVideoAvailable => Lookup(nameof(NoVideoAvailable));
    public static string NoInternet => Lookup(nameof(NoInternet));
    public static string Ad => Lookup(nameof(Ad));
    public static string DemoBanner => Lookup(nameof(DemoBanner));
    public static string DemoAd => Lookup(nameof(DemoAd));
    public static string DemoAdLine => Lookup(nameof(DemoAdLine));
    public static string DemoVideo => Lookup(nameof(DemoVideo));
    public static string DemoVideoLine => Lookup(nameof(DemoVideoLine));
    public static string RewardEarned => Lookup(nameof(RewardEarned));
    public static string HouseHeading => Lookup(nameof(HouseHeading));
    public static string HouseShowcase => Lookup(nameof(HouseShowcase));
    public static string Boop => Lookup(nameof(Boop));
    public static string SparkleHint => Lookup(nameof(SparkleHint));
    public static string FatalTitle => Lookup(nameof(FatalTitle));
    public static string FatalMessage => Lookup(nameof(FatalMessage));
    public static string NoticesRow => Lookup(nameof(NoticesRow));
    public static string Read => Lookup(nameof(Read));
    public static string ReportsRow => Lookup(nameof(ReportsRow));
    public static string CalmRow => Lookup(nameof(CalmRow));
    public static string Licences => Lookup(nameof(Licences));
    public static string SwitchOn => Lookup(nameof(SwitchOn));
    public static string SwitchOff => Lookup(nameof(SwitchOff));
    public static string LanguageRow => Lookup(nameof(LanguageRow));
    public static string LanguageTitle => Lookup(nameof(LanguageTitle));

    /// <summary>A digit of the parent gate's question, in the language's own number word.</summary>
    public static string GateWord(int digit) => Lookup("GateWord" + digit.ToString(CultureInfo.InvariantCulture));

    /// <summary>What stands between two number words of the gate's question.</summary>
    public static string GateWordSeparator => Lookup(nameof(GateWordSeparator));

    /// <summary>The rewarded card's countdown, its seconds written as the language writes numbers.</summary>
    public static string RewardIn(int seconds) =>
        string.Format(Languages.Current.Culture, Lookup(nameof(RewardIn)), Digits(seconds.ToString(Languages.Current.Culture)));

    /// <summary>The day a photo was taken, as the language writes a date (its month names, order and digits).</summary>
    public static string PhotoDate(DateTime taken) => Digits(taken.ToString("D", Languages.Current.Culture));

    /// <summary>
    /// Works on text that is already formatted, because .NET writes numbers with 0 to 9 even for a
    /// culture whose NativeDigits differ. PhotoDate passes the whole date, while RewardIn passes
    /// only the seconds, so digits written in its catalog template stay as they are.
    /// </summary>
    private static string Digits(string text)
    {
        var language = Languages.Current;
        // The language's own flag decides, not the culture's data, so a culture that lists native
        // digits still shows 0 to 9 while the flag is off.
        if (!language.NativeDigits) return text;
        // Ten strings, indexed by the digit's value; they are strings because a digit may need
        // more than one char.
        var digits = language.Culture.NumberFormat.NativeDigits;
        // Subtracting '0' turns the character into its index: '7' gives 7 and so the eighth entry.
        // With Arabic-Indic digits "12" becomes "١٢", while letters, spaces and separators are
        // copied in place.
        return string.Concat(text.Select(c => c is >= '0' and <= '9' ? digits[c - '0'] : c.ToString()));
    }
}
