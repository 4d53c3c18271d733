/*
 * Checks the loading of content packs against real folders on disk, then in the running headless
 * game. Tests build packs with Copy, change them through Edit, Rename, Picture or Spoil, and only
 * then call ContentPacks.Load, whose two log callbacks fill _info and _errors for the asserts. The
 * last two tests start the game with a pack in place and look at the dressing page and the kitty.
 * xUnit makes a new instance for each test case, so folder and lists start empty every time, and
 * Dispose removes the folder afterwards.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Velmora.Game.packs;
using Velmora.Game.salon;
using Velmora.Game.scenes;

namespace Velmora.Game.Tests.packs;

/// <summary>
/// Content packs: the example pack is added after the game's own items, and a pack that is hostile in any way
/// is skipped whole with one log line naming it and the reason, while the packs beside it still come in.
/// </summary>
public sealed class ContentPacksTests : IDisposable
{
    /// <summary>
    /// Only a path at this point: the folder comes into being when Copy or a test creates something
    /// below it.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "velmora-packs-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _info = [];
    private readonly List<string> _errors = [];

    public void Dispose()
    {
        // A test that never wrote here has no folder to delete; the DirectoryNotFoundException
        // this raises is an IOException, so it ends quietly.
        try { Directory.Delete(_dir, recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// Plain text, not an interpolated string: {port} is replaced once the listener has its port.
    /// </summary>
    private const string Listener = "http://127.0.0.1:{port}/sun.svg";

    /// <summary>Each case spoils a copy of the example pack one way; the text is what the log line must say.</summary>
    public static TheoryData<string, string> Hostile => new()
    {
        { "manifest-not-json", "is not JSON" },
        { "manifest-without-name", "has no text \"name\"" },
        { "unknown-field", "unknown field \"replaces\"" },
        { "takes-a-game-item", "would replace the game's own item Face0" },
        { "picture-outside-pack", "must be a file name ending in .svg" },
        { "unknown-page", "no page \"shoes\"" },
        { "dress-on-the-face", "goes on body, not \"face\"" },
        { "same-id-twice", "is used twice" },
        { "too-many-items", "must have 1 to 60 items" },
        { "missing-picture", "cannot be read" },
        { "picture-is-a-folder", "cannot be read" },
        { "script", "holds a script" },
        { "event-handler", "holds a script (onload)" },
        { "entities", "has a DTD or entities" },
        { "image-by-url", "holds a picture by reference" },
        { "gradient-from-elsewhere", "refers to another file or address" },
        { "fill-by-url", "refers to another file or address" },
        { "style-import", "refers to another file or address" },
        { "stylesheet-instruction", "processing instruction" },
        { "foreign-element", "which is not SVG" },
        { "huge-view-box", "out of bounds" },
        { "too-many-elements", "more than 4000 elements" },
        { "huge-file", "larger than" },
        { "no-view-box", "has no viewBox" },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_pack_is_skipped_whole_with_one_line_and_the_others_still_come_in(string spoil, string reason)
    {
        // Port 0 lets the system pick a free one. Connections are never accepted, so an attempt
        // made while loading would still be waiting when Pending is asked.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var url = Listener.Replace("{port}", ((IPEndPoint)listener.LocalEndpoint).Port.ToString());
        var packs = Path.Combine(_dir, "packs");
        var good = Copy(packs, "a-good");
        // The prefixes a-, b- and c- put the spoiled pack between two good ones in folder order,
        // and this folder name is what the log line must begin with.
        var bad = Copy(packs, "b-" + spoil);
        Spoil(bad, spoil, url);
        // A third pack after the bad one: the bad one stops nothing that comes after it.
        var after = Copy(packs, "c-good");
        // Without a name of its own this copy would be skipped as a second Garden Party, adding an
        // error line and breaking the Assert.Single below.
        Rename(after, "Second Garden");

        var loaded = ContentPacks.Load(packs, DressingPacks.Reserved, _info.Add, _errors.Add);

        var line = Assert.Single(_errors);
        Assert.StartsWith($"Packs: skipped b-{spoil}: ", line);
        Assert.Contains(reason, line);
        Assert.Equal(["Garden Party", "Second Garden"], loaded.Select(p => p.Name));
        Assert.Equal(2, _info.Count);
        // The example pack has four items; a full count in both shows that the bad neighbour cost
        // them nothing.
        Assert.All(loaded, p => Assert.Equal(4, p.Items.Count));
        Assert.False(listener.Pending(), "checking a pack reached the network");
        Assert.True(Directory.Exists(good));
    }

    [Fact]
    public void Packs_come_in_by_folder_name_and_a_second_pack_of_the_same_name_is_skipped()
    {
        // The folders are made in the order z, m, a, so that order of creation cannot pass for
        // order of name. The first and last share the name Garden Party, and a-first-twin wins
        // because it sorts first.
        var packs = Path.Combine(_dir, "packs");
        Copy(packs, "z-last");
        Rename(Copy(packs, "m-middle"), "Middle");
        Copy(packs, "a-first-twin");
        var loaded = ContentPacks.Load(packs, DressingPacks.Reserved, _info.Add, _errors.Add);
        Assert.Equal(["Garden Party", "Middle"], loaded.Select(p => p.Name));
        Assert.Equal("Packs: skipped z-last: another pack is already named Garden Party", Assert.Single(_errors));
    }

    [Fact]
    public void Pictures_are_drawn_from_the_checked_bytes_not_from_the_pack_file_changed_afterwards()
    {
        var packs = Path.Combine(_dir, "packs");
        var pack = Copy(packs, "garden");
        var keep = Path.Combine(_dir, "cache", "packs");
        // A leftover copy with no pack of that name beside it, which Load has to clear away.
        Directory.CreateDirectory(Path.Combine(keep, "gone"));
        // Read before the picture is overwritten below, so this is what the loader saw when it
        // checked the pack.
        var checkedBytes = File.ReadAllBytes(Path.Combine(pack, "sunflower.svg"));

        var item = ContentPacks.Load(packs, DressingPacks.Reserved, _info.Add, _errors.Add, keep).Single().Items[0];
        // Changed only after Load has returned; the item must go on pointing at the copy under the
        // keep folder, which still has the old bytes.
        Picture(pack, Svg($"<image href=\"http://127.0.0.1:9/x.svg\"/>"));

        Assert.Equal(Path.Combine(keep, "garden", "sunflower.svg"), item.PicturePath);
        Assert.Equal(checkedBytes, File.ReadAllBytes(item.PicturePath));
        Assert.False(Directory.Exists(Path.Combine(keep, "gone")), "copies of packs no longer there were kept");
        Assert.Empty(_errors);
    }

    [Fact]
    public void The_example_pack_adds_its_items_after_the_games_own_and_they_go_on_the_kitty()
    {
        using var game = new SalonFixture(withExamplePack: true);
        var dressing = game.Get("DressingController").GetRequiredComponent<Working2Obj>();
        // The pack's four items are spread as one for the face, two for the hair and one for the
        // nails, which the drawer's total below adds up again.
        Assert.Equal(DressingPanel.FaceCount + 1, dressing.FaceDecor_Prefab.Count);
        Assert.Equal(DressingPanel.HairDecoCount + 2, dressing.HairDecor_Prefab.Count);
        Assert.Equal(DressingPanel.NailDecoCount + 1, dressing.NailsDecor.Count);
        var drawer = game.Get("DressingDrawer").GetRequiredComponent<DressingDrawer>();
        Assert.Equal(DressingPanel.ItemCount + 4, drawer.Slots.Sum(s => s.Count));

        game.TapUi("DressUpBtn");
        game.TapUi("Tab1");
        // The game's own face items take the indexes 0 to FaceCount - 1, so FaceCount is the first
        // one from a pack.
        game.TapItem(DressingPanel.FaceCount);
        game.Host.Advance(0.4);
        // A pack item's object is named after its pack and its id, joined by a slash.
        var sunflower = game.Get("Garden Party/sunflower");
        Assert.Equal("FacePlace", sunflower.Transform.Parent!.SceneObject.Name);
        Assert.NotNull(sunflower.GetComponent<WorkingDrag>());
        Assert.Empty(game.Host.ErrorLines);
        Assert.Contains(game.Host.LogLines, l => l.Contains("Packs: added example-pack (Garden Party 1.0): 4 items"));
    }

    [Fact]
    public void A_pack_dress_is_worn_alone_like_the_games_own()
    {
        var data = Path.Combine(_dir, "data");
        var pack = Copy(Path.Combine(data, "packs"), "dresses");
        // The example pack has no dress, so a fifth item is added that borrows the hat's picture.
        // Its anchor has to be body, as a dress on the face is refused.
        Edit(pack, m => m["items"]!.AsArray().Add(new JsonObject { ["id"] = "leaf-dress", ["page"] = "dress", ["picture"] = "leaf-hat.svg", ["anchor"] = "body" }));
        using var host = new Velmora.Platform.Headless.HeadlessHost(data);
        GameScenes.Register(host);
        host.LoadScene(Velmora.Game.keys.SceneNames.Working);
        host.Step();
        var dressing = host.Find("DressingController")!.GetRequiredComponent<Working2Obj>();
        var dresses = WorkingObj.instance!.Kitties[WorkingObj.instance.KittieSelected].Transform.FindChild("Dresses")!;
        Assert.Equal(DressingPanel.DressCount + 1, dresses.ChildCount);

        // One of the game's dresses goes on first, so the single active child below proves that
        // the pack's dress took it off.
        dressing.Dress_Click(2);
        dressing.Dress_Click(DressingPanel.DressCount);
        var worn = Assert.Single(dresses.Children, c => c.SceneObject.ActiveSelf);
        Assert.Equal("Garden Party/leaf-dress", worn.SceneObject.Name);
        Assert.EndsWith("leaf-hat.svg", worn.SceneObject.GetRequiredComponent<Velmora.Platform.Rendering.SpriteRenderer>().Sprite!.AssetPath);
    }

    /// <summary>
    /// Copies the example pack's top-level files into a new folder and returns its path. A name can
    /// be used once per test, since File.Copy throws when the target file exists.
    /// </summary>
    private string Copy(string packs, string name)
    {
        var target = Path.Combine(packs, name);
        Directory.CreateDirectory(target);
        foreach (var file in Directory.GetFiles(SalonFixture.ExamplePack)) File.Copy(file, Path.Combine(target, Path.GetFileName(file)));
        return target;
    }

    /// <summary>
    /// Changes the name inside the manifest; the folder, which decides the loading order, keeps its
    /// own.
    /// </summary>
    private static void Rename(string pack, string name) => Edit(pack, m => m["name"] = name);

    /// <summary>
    /// Parses the manifest, lets the caller change the tree in place and writes it back, so it
    /// needs a manifest that is still valid JSON.
    /// </summary>
    private static void Edit(string pack, Action<JsonObject> edit)
    {
        var path = Path.Combine(pack, PackFolder.ManifestName);
        var manifest = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        edit(manifest);
        File.WriteAllText(path, manifest.ToJsonString());
    }

    /// <summary>
    /// Returns the live node, not a copy, so what is set on it ends up in the manifest Edit writes.
    /// </summary>
    private static JsonObject FirstItem(JsonObject manifest) => manifest["items"]![0]!.AsObject();

    /// <summary>
    /// Overwrites the picture of the pack's first item, leaving the manifest as it is.
    /// </summary>
    private static void Picture(string pack, string svg) => File.WriteAllText(Path.Combine(pack, "sunflower.svg"), svg);

    /// <summary>
    /// Whatever is passed as root replaces the default viewBox, so a case that adds an attribute
    /// must repeat the viewBox or it would be refused for lacking one.
    /// </summary>
    private static string Svg(string inside, string root = "viewBox=\"0 0 60 60\"") =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" {root}>{inside}</svg>";

    /// <summary>
    /// Makes one fault and leaves the rest of the pack valid, so the logged reason can only come
    /// from that fault. A row in Hostile without a case here throws.
    /// </summary>
    private static void Spoil(string pack, string how, string url)
    {
        switch (how)
        {
            case "manifest-not-json": File.WriteAllText(Path.Combine(pack, PackFolder.ManifestName), "{ \"name\": \"Garden"); break;
            case "manifest-without-name": Edit(pack, m => m.Remove("name")); break;
            case "unknown-field": Edit(pack, m => FirstItem(m)["replaces"] = "Face0"); break;
            case "takes-a-game-item": Edit(pack, m => FirstItem(m)["id"] = "Face0"); break;
            // This file does exist in the good pack next door, so the refusal has to come from the
            // name and not from a failed read.
            case "picture-outside-pack": Edit(pack, m => FirstItem(m)["picture"] = "../a-good/sunflower.svg"); break;
            case "unknown-page": Edit(pack, m => FirstItem(m)["page"] = "shoes"); break;
            // Only the page changes; the item's anchor stays face, which does not suit a dress.
            case "dress-on-the-face": Edit(pack, m => FirstItem(m)["page"] = "dress"); break;
            case "same-id-twice": Edit(pack, m => m["items"]![1]!["id"] = "sunflower"); break;
            case "too-many-items":
                Edit(pack, m =>
                {
                    var items = m["items"]!.AsArray();
                    // Ids copy0 to copy59 are all different and the picture is valid, so only the
                    // count is wrong: 4 + 60 = 64 items against a limit of 60.
                    for (var i = 0; i < 60; i++) items.Add(new JsonObject { ["id"] = $"copy{i}", ["page"] = "face", ["picture"] = "sunflower.svg", ["anchor"] = "face" });
                });
                break;
            case "missing-picture": File.Delete(Path.Combine(pack, "bee.svg")); break;
            case "picture-is-a-folder":
                // The file must go first, as a directory cannot be created where a file has the
                // same name.
                File.Delete(Path.Combine(pack, "bee.svg"));
                Directory.CreateDirectory(Path.Combine(pack, "bee.svg"));
                break;
            case "script": Picture(pack, Svg("<script>alert(1)</script><circle r=\"5\"/>")); break;
            case "event-handler": Picture(pack, Svg("<circle r=\"5\"/>", "viewBox=\"0 0 60 60\" onload=\"alert(1)\"")); break;
            case "entities":
                // Expanded, b is only 4 × 10 = 40 characters, so the refusal is for having a DTD
                // at all, not for size.
                Picture(pack, "<?xml version=\"1.0\"?><!DOCTYPE svg [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;\">]>" + Svg("<title>&b;</title>"));
                break;
            case "image-by-url": Picture(pack, Svg($"<image href=\"{url}\" width=\"60\" height=\"60\"/>")); break;
            // The circle's fill stays within the picture; only the gradient's xlink:href leads
            // outside.
            case "gradient-from-elsewhere": Picture(pack, Svg($"<linearGradient id=\"g\" xlink:href=\"{url}#g\"/><circle r=\"5\" fill=\"url(#g)\"/>")); break;
            case "fill-by-url": Picture(pack, Svg($"<circle r=\"5\" fill=\"url({url}#g)\"/>")); break;
            case "style-import": Picture(pack, Svg($"<circle r=\"5\" style=\"@import '{url}'; fill: red\"/>")); break;
            case "stylesheet-instruction": Picture(pack, $"<?xml-stylesheet href=\"{url}\"?>" + Svg("<circle r=\"5\"/>")); break;
            case "foreign-element": Picture(pack, Svg("<x:payload xmlns:x=\"urn:other\"/><circle r=\"5\"/>")); break;
            case "huge-view-box": Picture(pack, Svg("<circle r=\"5\"/>", "viewBox=\"0 0 100000 60\"")); break;
            // 4001 circles and the svg root make 4002 elements, just over the limit of 4000.
            case "too-many-elements": Picture(pack, Svg(string.Concat(Enumerable.Repeat("<circle r=\"1\"/>", 4001)))); break;
            // The filler alone is MaxPictureBytes long at one byte a letter, so the markup around
            // it takes the file over the limit.
            case "huge-file": Picture(pack, Svg("<desc>" + new string('a', PackFolder.MaxPictureBytes) + "</desc>")); break;
            case "no-view-box": Picture(pack, Svg("<circle r=\"5\"/>", "width=\"60\" height=\"60\"")); break;
            default: throw new ArgumentException(how);
        }
    }
}
