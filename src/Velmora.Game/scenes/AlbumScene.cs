/*
 * Builds the album scene's objects and wires them to one AlbumObj, which holds the behaviour
 * behind the buttons. Build lays out the back button, the scrolling sheet with its fixed set of
 * slots and the empty note, then calls Viewer for the large photo on a higher canvas. Both methods
 * hand the controller the objects it works on, such as Grid, Cells, Empty and Viewer. The
 * controller has to be created first, because the button callbacks are bound to it. Slots, note
 * and viewer start inactive, so they stay hidden until something activates them.
 */
using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Game.ui;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;
using Velmora.Game.text;

namespace Velmora.Game.scenes;

/// <summary>"5.Album": the saved photos in a scrolling grid, and one photo large over it with arrows.</summary>
public static class AlbumScene
{
    /// <summary>Rows of slots: those a screen shows at once, and two more for the rows scrolling in.</summary>
    private const int SlotRows = 6;

    /// <summary>
    /// The picture area of a slot. The button around it is 12 larger each way, so 250 by 150 gives
    /// a 262 by 162 slot with a white border 6 wide.
    /// </summary>
    private static readonly Vector2 s_thumbSize = new(250, 150);

    public static void Register(SceneRegistry scenes) => scenes.Register(SceneNames.Album, Build);

    public static Sprite Icon(string name) => Art.Ui($"art/album/{name}.svg", 70, 70);

    private static void Build(Scene scene)
    {
        GameServicesObject.Ensure(scene);
        Stage.Camera(scene, Palette.Blush);
        var fit = scene.CreateObject("ScreenFit").AddComponent<MultiRez>();
        var album = scene.CreateObject("AlbumController").AddComponent<AlbumObj>();

        var ui = Ui.Canvas(scene, "AlbumCanvas", sortingOrder: 10);
        fit.CanvasObjs.Add(ui.GetComponent<CanvasScaler>()!);
        Ui.Button(ui, "BackBtn", Icon("back"), Ui.TopLeft, new Vector2(64, 58), new Vector2(92, 92), album.BackBtn);
        Ui.Image(ui, "AlbumIcon", Icon("album"), Ui.Top, new Vector2(0, 58), new Vector2(84, 84));

        var sheet = Ui.Panel(ui, "Sheet", Palette.Cream.WithAlpha(0.85f), Ui.Center, new Vector2(0, 50), new Vector2(1150, 590), 40).SceneObject;
        var view = Ui.Stretched(sheet, "Grid", inset: 12);
        album.Grid = view.AddComponent<ScrollRect>();
        var content = Ui.Element(view, "Content", Ui.Top, Vector2.Zero, new Vector2(1100, 10));
        // Y runs downward here, so a pivot y of 0 is the top edge: when the content grows from its
        // initial height of 10, it extends down from there.
        content.GetRequiredComponent<RectTransform>().Pivot = new Vector2(0.5f, 0);
        album.Grid.Content = content.GetRequiredComponent<RectTransform>();
        // The slot count is fixed, however many photos are saved, so a slot is not tied to one
        // photo.
        for (var i = 0; i < AlbumObj.Columns * SlotRows; i++)
        {
            // Declared inside the loop so that each callback captures its own variable. The button
            // needs its callback before the cell can exist, and Index is read at the tap, so the
            // slot opens the photo it holds at that moment.
            AlbumCell? cell = null;
            var button = Ui.Button(content, $"Cell{i}", null, Ui.Top, Vector2.Zero, s_thumbSize + new Vector2(12, 12), () => album.Show(cell!.Index));
            var frame = button.SceneObject.GetRequiredComponent<Image>();
            frame.Color = Color.White;
            // Radius 16 less the border of 6 gives the blank's radius of 10, which keeps the two
            // curves parallel.
            frame.CornerRadius = 16;
            // A soft blank shows until the thumbnail is decoded.
            Ui.Panel(button.SceneObject, "Blank", Palette.Blush.WithAlpha(0.6f), Ui.Center, Vector2.Zero, s_thumbSize, 10);
            var picture = Ui.Image(button.SceneObject, "Picture", null, Ui.Center, Vector2.Zero, s_thumbSize);
            picture.PreserveAspect = true;
            cell = new AlbumCell(button.SceneObject, picture);
            button.SceneObject.SetActive(false);
            album.Cells.Add(cell);
        }

        var empty = Ui.Element(sheet, "Empty", Ui.Center, Vector2.Zero, new Vector2(600, 300));
        Ui.Image(empty, "Camera", Art.Ui("art/backgrounds/camera.svg", 110, 110), Ui.Center, new Vector2(0, -40), new Vector2(170, 170));
        Ui.Text(empty, "Note", Texts.NoPhotos, 36, Palette.Plum, Ui.Center, new Vector2(0, 90), new Vector2(560, 60));
        empty.SetActive(false);
        album.Empty = empty;

        Viewer(scene, album);
    }

    /// <summary>One photo large over a dimmed album; delete and open-folder sit in the corners, for grown-ups.</summary>
    private static void Viewer(Scene scene, AlbumObj album)
    {
        var canvas = Ui.Canvas(scene, "ViewerCanvas", sortingOrder: 20);
        var viewer = Ui.Stretched(canvas, "Viewer");
        var dim = viewer.AddComponent<Image>();
        dim.Color = new Color(0.25f, 0.12f, 0.3f, 0.85f);
        // The dim layer takes pointer hits, so a tap beside the photo does not reach the grid
        // underneath.
        dim.RaycastTarget = true;
        var frame = Ui.Panel(viewer, "Frame", Color.White, Ui.Center, new Vector2(0, -10), new Vector2(1000, 576), 24);
        // Leaves 12 of the white frame visible on each side, from 1000 by 576.
        album.Large = Ui.Image(frame.SceneObject, "Large", null, Ui.Center, Vector2.Zero, new Vector2(976, 552));
        album.Large.PreserveAspect = true;
        album.Date = Ui.Text(viewer, "PhotoDate", "", 26, Color.White, Ui.Bottom, new Vector2(0, -42), new Vector2(560, 40));
        album.PrevBtn = Ui.Button(viewer, "PrevBtn", Icon("arrow_left"), Ui.Left, new Vector2(70, -10), new Vector2(100, 100), album.PrevPhoto).SceneObject;
        album.NextBtn = Ui.Button(viewer, "NextBtn", Icon("arrow_right"), Ui.Right, new Vector2(-70, -10), new Vector2(100, 100), album.NextPhoto).SceneObject;
        Ui.Button(viewer, "CloseBtn", Art.Ui("art/shell/menu/close.svg", 70, 70), Ui.TopRight, new Vector2(-56, 46), new Vector2(80, 80), album.CloseViewer);
        Ui.Button(viewer, "DeleteBtn", Icon("trash"), Ui.BottomRight, new Vector2(-56, -46), new Vector2(72, 72), ParentGate.Guard(album.DeletePhoto));
        Ui.Button(viewer, "FolderBtn", Icon("folder"), Ui.BottomLeft, new Vector2(56, -46), new Vector2(72, 72), ParentGate.Guard(album.OpenFolder));
        // Uses the same action as CloseBtn, so both ways of closing leave the album in the same
        // state.
        viewer.AddComponent(new StackedPanel { Close = album.CloseViewer });
        viewer.SetActive(false);
        album.Viewer = viewer;
    }
}
