/*
 * Feeds generated JSON to three readers of the game: the ad configuration, the permission answer
 * and the cross-promotion descriptor. Each test builds a generator that yields a text, whether it
 * is valid and what must be read from it, passes it through Mangled, and lets CheckAll run the
 * reader inside Measured. A case whose WellFormed is neither true nor false has no expected
 * values: while its text is still a JSON object, only an escaping exception or the memory bound
 * can fail it.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;
using Velmora.Tests.Shared;
using static Velmora.Tests.Shared.GeneratedDocuments;
using Velmora.Game.ads;
using Velmora.Game.crosspromo;
using Velmora.Game.Tests.crosspromo;

namespace Velmora.Game.Tests;

/// <summary>
/// Generated remote documents, well-formed, malformed by construction, and mangled at random, through the game's
/// own readers: no document throws out of a reader, none that is malformed is taken, a well-formed one gives
/// exactly its values, and no document costs more memory than a fixed multiple of its length.
/// </summary>
public sealed class RemoteDocumentFuzzTests : IDisposable
{
    /// <summary>
    /// Order matters: the ad test takes position 0, updateCounter, as the value it expects back.
    /// </summary>
    private static readonly string[] IntegerKeys =
        ["updateCounter", "pause_ads_sequence", "menu_ads_sequence", "gameEnd_ads_sequence", "selection_ads_sequence", "rewarded_ads_sequence"];

    /// <summary>
    /// Position i here is switched on by present[6 + i] in the ad test, after the six integer keys:
    /// Id, at 1, goes by present[7].
    /// </summary>
    private static readonly string[] TextKeys =
        ["AppTitle", "Id", "admobBanner", "admobInterstial", "admobRewarded", "unityId", "LovinID", "ironSourceId", "chartboostAppID", "chartboostAppSignature"];

    /// <summary>A value a text field may hold: anything reads as text.</summary>
    private static readonly Gen<JsonNode?> AnyValue = Gen.Frequency<JsonNode?>(
        (4, Words.Select(w => (JsonNode?)JsonValue.Create(w))),
        (1, Gen.Int.Select(i => (JsonNode?)JsonValue.Create(i))),
        (1, Gen.Const(() => (JsonNode?)null)),
        (1, Gen.Bool.Select(b => (JsonNode?)JsonValue.Create(b))),
        (1, Words.Select(w => (JsonNode?)new JsonObject { ["k"] = w })));

    /// <summary>An integer field: a number or quoted decimal text (valid), or something no 32-bit integer reads from.</summary>
    private static readonly Gen<(JsonNode? Node, bool Valid, int Value)> IntegerValue = Gen.Frequency(
        (6, Gen.Int.Select(i => ((JsonNode?)JsonValue.Create(i), true, i))),
        (3, Gen.Select(Gen.Int, Gen.OneOf("", " ", "+"), (i, pad) =>
            ((JsonNode?)JsonValue.Create((i < 0 ? "" : pad) + i.ToString(CultureInfo.InvariantCulture)), true, i))),
        (1, Gen.Const(((JsonNode?)null, true, 0))),
        (2, Gen.OneOf(
                Gen.Const(() => (JsonNode?)JsonValue.Create("2.5")),
                Gen.Const(() => (JsonNode?)JsonValue.Create(2.5)),
                Gen.Const(() => (JsonNode?)JsonValue.Create("two")),
                Gen.Const(() => (JsonNode?)JsonValue.Create("99999999999")),
                Gen.Const(() => (JsonNode?)JsonValue.Create(true)),
                Gen.Const(() => (JsonNode?)new JsonArray()))
            .Select(n => (n, false, 0))));

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "velmora-fuzz-" + Guid.NewGuid().ToString("N"));
    private readonly PromoGame _game;

    /// <summary>
    /// The test framework builds a new instance for each test, so each has its own folder and its
    /// own running game.
    /// </summary>
    public RemoteDocumentFuzzTests()
    {
        _game = new PromoGame(_dir, _ => { }, PromoGame.LoadingBanner()).Run();
    }

    // The game's log keeps every line of every document: its growth is the test's, not the reader's.
    private void RoomInTheLog() => _game.Host.ReserveLogLines(16);

    [Fact]
    public void Generated_ad_configurations_give_exactly_their_values_or_nothing()
    {
        var item = Gen.Select(IntegerValue.Array[IntegerKeys.Length], AnyValue.Array[TextKeys.Length], Gen.Bool.Array[IntegerKeys.Length + TextKeys.Length],
            (ints, texts, present) =>
            {
                var node = new JsonObject();
                for (var i = 0; i < IntegerKeys.Length; i++)
                    if (present[i]) node[IntegerKeys[i]] = ints[i].Node;
                for (var i = 0; i < TextKeys.Length; i++)
                    if (present[IntegerKeys.Length + i]) node[TextKeys[i]] = texts[i];
                // Only fields that were written count: a "two" drawn for an absent key leaves the
                // item valid, while one present bad integer spoils it.
                var valid = ints.Where((v, i) => present[i]).All(v => v.Valid);
                var counter = present[0] ? ints[0].Value : 0;
                return (node, valid, counter);
            });
        var document = Gen.Select(AnyValue, Gen.Bool, item.Array[0, 5], Gen.Int[0, 9], (version, hasVersion, items, shape) =>
        {
            var root = new JsonObject { ["Other"] = "ignored" };
            // Cloned because a JsonNode accepts only one parent, and the drawn node would
            // otherwise be tied to this document.
            if (hasVersion) root["Version"] = version?.DeepClone();
            // Mostly a list; now and then no list, or a list that is no array.
            var valid = shape switch { < 7 => items.All(i => i.valid), 7 => true, _ => false };
            // Shapes 0 to 6 write the list and 7 writes none, which is valid with no items; 8
            // writes an object and 9 an explicit null, both invalid. One bad item makes the whole
            // document invalid, so its good neighbours may not be returned either.
            if (shape < 7) root["AppsList-Android"] = new JsonArray(items.Select(i => (JsonNode?)i.node).ToArray());
            else if (shape == 8) root["AppsList-Android"] = new JsonObject { ["Id"] = "x" };
            else if (shape == 9) root["AppsList-Android"] = null;
            var counters = shape < 7 ? items.Select(i => i.counter).ToArray() : [];
            return new DocumentCase<int[]>(root.ToJsonString(), valid, counters);
        });

        var ads = AdsIds.instance!;
        CheckAll(Mangled(document, wrapInArray: true), c =>
        {
            var parsed = Measured(c.Text, 64 * 1024, () => ads.parseResponse(c.Text), RoomInTheLog);
            if (c.WellFormed == false || !IsJsonObject(c.Text)) Assert.Null(parsed);
            else if (c.WellFormed == true) Assert.Equal(c.Expected, parsed!.Items.Select(i => i.updateCounter));
        });
    }

    [Fact]
    public void Generated_permission_documents_give_exactly_their_answer_or_a_refusal()
    {
        // Three kinds of answer: quoted booleans, where bool.Parse ignores case and outer spaces,
        // so " true " expects true; plain booleans; and numbers, other words or null, which must
        // be refused.
        var answer = Gen.Frequency(
            (3, Gen.OneOf("true", "false", "TRUE", "False", " true ").Select(t => ((JsonNode?)JsonValue.Create(t), true, bool.Parse(t)))),
            (3, Gen.Bool.Select(b => ((JsonNode?)JsonValue.Create(b), true, b))),
            (2, Gen.OneOf<JsonNode?>(Gen.Int.Select(i => (JsonNode?)JsonValue.Create(i)), Words.Where(w => !bool.TryParse(w, out _)).Select(w => (JsonNode?)JsonValue.Create(w)),
                Gen.Const(() => (JsonNode?)null)).Select(n => (n, false, false))));
        var document = Gen.Select(answer, Gen.Int[0, 9], AnyValue.Array[0, 3], (a, shape, rest) =>
        {
            var first = new JsonObject { ["Permission"] = a.Item1 };
            // Shapes 0 to 5 put the answer first, and the entries after it have no say in
            // validity. The others must be refused: an empty array, an object in place of the
            // array, an entry that is bare text, and a key in the wrong case.
            var (list, valid) = shape switch
            {
                < 6 => ((JsonNode?)new JsonArray([first, .. rest.Select(r => r?.DeepClone())]), a.Item2),
                6 => (new JsonArray(), false),
                7 => (new JsonObject { ["Permission"] = true }, false),
                8 => (new JsonArray(JsonValue.Create("Permission")), false),
                _ => (new JsonArray(new JsonObject { ["permission"] = true }), false),
            };
            return new DocumentCase<bool>(new JsonObject { ["CB_Permission"] = list }.ToJsonString(), valid, a.Item3);
        });

        var ads = AdsIds.instance!;
        CheckAll(Mangled(document, wrapInArray: true), c =>
        {
            Exception? refused = null;
            // This reader refuses by throwing, so the listed exceptions are caught and noted as a
            // refusal; an exception of another type escapes and fails the test.
            var permission = Measured(c.Text, 64 * 1024, () =>
            {
                try
                {
                    return ads.ReadPermission(c.Text);
                }
                catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or IndexOutOfRangeException or FormatException)
                {
                    refused = e;
                    return false;
                }
            }, RoomInTheLog);
            // Compares both halves at once, so a false left by a refusal can't pass for a false
            // that was read. An answer of "TRUE" must give no exception and true.
            if (c.WellFormed == false || !IsJsonObject(c.Text)) Assert.NotNull(refused);
            else if (c.WellFormed == true) Assert.Equal((null, c.Expected), (refused, permission));
        });
    }

    [Fact]
    public void Generated_cross_promotion_descriptors_give_exactly_their_apps_or_nothing()
    {
        var app = Gen.Select(AnyValue.Array[3], Gen.Bool.Array[3], (values, present) =>
        {
            var node = new JsonObject();
            string[] keys = ["AppTitle", "IconUrl", "Id"];
            for (var i = 0; i < 3; i++)
                if (present[i]) node[keys[i]] = values[i];
            // The id is known only when it was written as text. For a number such as 5, a null or
            // a missing key it stays null, and the check below then leaves that id open.
            var id = present[2] && values[2] is JsonValue v && v.TryGetValue<string>(out var s) ? s : null;
            return ((JsonNode?)node, id);
        });
        var strangeApp = Gen.OneOf(Words.Select(w => (JsonNode?)JsonValue.Create(w)), Gen.Const(() => (JsonNode?)null), Gen.Const(() => (JsonNode?)new JsonArray()));
        // A null version is valid; the quoted texts are not, the last because it exceeds a 32-bit
        // integer.
        var version = Gen.Frequency(
            (5, Gen.Int.Select(i => ((JsonNode?)JsonValue.Create(i), true))),
            (1, Gen.Const(((JsonNode?)null, true))),
            (1, Gen.OneOf("nine", "2.5", "99999999999").Select(t => ((JsonNode?)JsonValue.Create(t), false))));
        var document = Gen.Select(version, Gen.Bool, app.Array[0, 6], Gen.Int[0, 11], strangeApp, (ver, hasVersion, apps, shape, odd) =>
        {
            var root = new JsonObject { ["Other"] = new JsonArray(1, 2) };
            var valid = !hasVersion || ver.Item2;
            if (hasVersion) root["Version"] = ver.Item1;
            // This array becomes the parent of the app nodes even when it is not used, which is
            // why shape 9 has to clone them for its own array.
            var list = new JsonArray(apps.Select(a => a.Item1).ToArray());
            // Shape 8 writes no list and expects no apps; 9 adds one entry that is no object, 10
            // gives text and 11 null, all three invalid whatever the version.
            if (shape < 8) root["AppsList-Android"] = list;
            else if (shape == 9) (root["AppsList-Android"], valid) = (new JsonArray([.. apps.Select(a => a.Item1?.DeepClone()), odd]), false);
            else if (shape == 10) (root["AppsList-Android"], valid) = (JsonValue.Create("apps"), false);
            else if (shape == 11) (root["AppsList-Android"], valid) = ((JsonNode?)null, false);
            string?[] ids = shape < 8 ? [.. apps.Select(a => a.id)] : [];
            return new DocumentCase<string?[]>(root.ToJsonString(), valid, ids);
        });

        var handler = _game.Handler<SelfCrossPromotionHandler>();
        CheckAll(Mangled(document, wrapInArray: true), c =>
        {
            var parsed = Measured(c.Text, 64 * 1024, () => handler.Parse(c.Text), RoomInTheLog);
            if (c.WellFormed == false || !IsJsonObject(c.Text)) Assert.Null(parsed);
            else if (c.WellFormed == true)
            {
                // The count comes first, as the next line indexes the parsed items by expected
                // position. An open id is compared with the parsed one itself, so it matches.
                Assert.Equal(c.Expected.Length, parsed!.AppsCount);
                Assert.Equal(c.Expected.Select((id, i) => id ?? parsed.Items[i].Id), parsed.Items.Select(i => i.Id));
            }
        });
    }

    public void Dispose()
    {
        // The game is closed before its folder is deleted. A folder that can't be removed because
        // of an IOException stays behind without failing the test.
        _game.Dispose();
        GameStatics.Reset();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
