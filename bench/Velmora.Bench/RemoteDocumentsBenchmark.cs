/*
 * Times how long the game's own parsers take on three generated JSON texts. Run sets up a scene
 * holding the two components that own the parsers, has Filled build each text up to the byte
 * limit, and hands text and parser to Report. Report times the parser and a bare JSON parse with
 * the same run counts and prints one RESULT line.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Velmora.Game.ads;
using Velmora.Game.crosspromo;
using Velmora.Platform.Services;

namespace Velmora.Bench;

/// <summary>
/// Parsing the largest remote documents the download caps let through (a cross-promotion descriptor, the ad
/// configuration and the permission document, each just under <see cref="DownloadLimits.Document"/>), as the
/// game does it on the frame loop, against a bare JsonDocument.Parse of the same text and a 60 Hz frame.
/// </summary>
public static class RemoteDocumentsBenchmark
{
    private const int WarmupRuns = 20;
    private const int MeasuredRuns = 200;
    /// <summary>
    /// About 16,667 microseconds, so a parse of 833 is reported as 5.0 % of a frame.
    /// </summary>
    private const double FrameMicros = 1_000_000.0 / 60;

    public static void Run(string[] args) => BenchHost.Run(host =>
    {
        host.Scenes.Register("Documents", scene =>
        {
            scene.CreateObject("AdsHolder").AddComponent<AdsIds>();
            scene.CreateObject("Promo").AddComponent<SelfCrossPromotionHandler>();
        });
        host.LoadScene("Documents");
        host.Step();
        var ads = host.Find("AdsHolder")!.GetRequiredComponent<AdsIds>();
        var promo = host.Find("Promo")!.GetRequiredComponent<SelfCrossPromotionHandler>();

        var descriptor = Filled(i => $"{{\"AppTitle\":\"Promoted app number {i}\",\"IconUrl\":\"https://cdn.example/icons/{i}.png\",\"Id\":\"com.example.app{i}\"}}",
            items => $"{{\"Version\":7,\"AppsList-Android\":[{items}]}}");
        // Numbers appear both bare and quoted ("menu_ads_sequence" is the string "2"), so the text
        // holds both forms.
        var configuration = Filled(i => "{\"AppTitle\":\"App " + i + "\",\"Id\":\"com.example.app" + i + "\",\"updateCounter\":" + i
                + ",\"pause_ads_sequence\":1,\"menu_ads_sequence\":\"2\",\"gameEnd_ads_sequence\":0,\"selection_ads_sequence\":3,\"rewarded_ads_sequence\":1"
                + ",\"admobBanner\":\"ca-app-pub-1/1\",\"admobInterstial\":\"ca-app-pub-1/2\",\"admobRewarded\":\"ca-app-pub-1/3\",\"unityId\":\"4000001\""
                + ",\"LovinID\":\"lovin\",\"ironSourceId\":\"iron\",\"chartboostAppID\":\"cb\",\"chartboostAppSignature\":\"sig\"}",
            items => $"{{\"Version\":3,\"AppsList-Android\":[{items}]}}");
        // Even items hold the JSON literal true, odd ones the string "False".
        var permission = Filled(i => $"{{\"Permission\":{(i % 2 == 0 ? "true" : "\"False\"")}}}", items => $"{{\"CB_Permission\":[{items}]}}");

        Report("descriptor", descriptor, () => promo.Parse(descriptor));
        Report("adconfig", configuration, () => ads.parseResponse(configuration));
        Report("permission", permission, () => ads.ReadPermission(permission));
    });

    private static void Report(string name, string text, Action parse)
    {
        var game = FrameTimer.MedianMicroseconds(parse, WarmupRuns, MeasuredRuns);
        // Disposing returns the document's pooled buffers, so repeated runs can reuse them.
        var bare = FrameTimer.MedianMicroseconds(() => JsonDocument.Parse(text).Dispose(), WarmupRuns, MeasuredRuns);
        var size = Encoding.UTF8.GetByteCount(text);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"RESULT remote_{name}_parse {game:F1} us ({size / 1024} KB; bare JsonDocument.Parse {bare:F1} us; {game / FrameMicros * 100:F1} % of a 60 Hz frame)"));
    }

    /// <summary>The document with as many items as fit under the cap.</summary>
    private static string Filled(Func<int, string> item, Func<string, string> document)
    {
        // Bytes left once the empty wrapper is counted. With a cap of 100 and a wrapper of 20,
        // room is 80; 30-byte items cost 30, then 31 with the comma, so two fit and the result is
        // 81 bytes.
        var room = DownloadLimits.Document - Encoding.UTF8.GetByteCount(document(""));
        var items = new StringBuilder();
        for (var i = 0; ; i++)
        {
            var next = (i == 0 ? "" : ",") + item(i);
            room -= Encoding.UTF8.GetByteCount(next);
            // The loop's sole exit: the item that overflows is dropped whole, keeping the JSON
            // valid. An exact fit (room 0) is still accepted.
            if (room < 0) return document(items.ToString());
            items.Append(next);
        }
    }
}
