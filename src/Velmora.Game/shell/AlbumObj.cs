using System.Collections;
using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.text;
using Velmora.Platform.Photos;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Timing;
using Velmora.Platform.UI;

namespace Velmora.Game.shell;

/// <summary>
/// The photo album: the pictures the photo scene saved, newest first, in a scrolling grid; a tap shows one
/// large, with arrows to step through. The grid keeps a few rows of slots and rebinds them as it scrolls, and
/// every file is read on the thread pool, a few at a time, so a folder of hundreds of photos never costs one
/// frame more than a handful of finished thumbnails.
/// </summary>
public sealed class AlbumObj : Script
{
    public const int Columns = 4;
    public const float RowHeight = 176f;
    public const float ColumnWidth = 268f;

    /// <summary>Files being decoded at once.</summary>
    public const int MaxJobs = 3;

    /// <summary>Thumbnails kept in memory; the disk cache keeps them all.</summary>
    public const int MemoryThumbnails = 160;

    /// <summary>Pictures kept at the size shown large, for stepping back and forth; one more is decoded at a time.</summary>
    public const int MemoryPictures = 3;

    public const string ThumbnailFolder = "thumbnails";

    public ScrollRect? Grid;
    public List<AlbumCell> Cells = [];
    public SceneObject? Empty;
    public SceneObject? Viewer;
    public Image? Large;
    public Text? Date;
    public SceneObject? PrevBtn;
    public SceneObject? NextBtn;

    /// <summary>The photo shown large, counted in <see cref="Photos"/>; -1 while the grid shows.</summary>
    public int Shown = -1;

    private readonly List<string> _photos = [];
    private readonly Dictionary<string, LinkedListNode<(string Path, Sprite Sprite)>> _thumbs = [];
    private readonly LinkedList<(string Path, Sprite Sprite)> _thumbOrder = [];
    private readonly Dictionary<string, Task<PhotoImage>> _jobs = [];
    private PhotoLibrary? _library;
    private readonly LinkedList<(string Path, Sprite Sprite)> _pictures = [];
    private Task<PhotoImage>? _picture;
    private string? _picturePath;
    private int _boundRow = -1;

    public IReadOnlyList<string> Photos => _photos;

    /// <summary>True once the folder has been read.</summary>
    public bool Listed { get; private set; }

    public PhotoLibrary Library => _library ??= new PhotoLibrary(PhotoFolder(Engine.Services.App.DataFolder), ThumbnailCache(Engine.Services.App.DataFolder));

    public static string PhotoFolder(string dataFolder) => Path.Combine(dataFolder, GeneralScript.PictureFolder);

    public static string ThumbnailCache(string dataFolder) => Path.Combine(dataFolder, "cache", ThumbnailFolder);

    /// <summary>Opens the album from <paramref name="from"/>; from the photo scene the carried kitty waits, hidden, for the way back.</summary>
    public static void Open(Platform.Engine engine, string from) => Open(engine, new WayBack(from));

    /// <summary>Opens the album, noting the way back (and how the scene it leads to was left).</summary>
    public static void Open(Platform.Engine engine, WayBack back)
    {
        WayBack.Leave(back);
        foreach (var survivor in engine.Survivors)
            if (survivor.Name == "Kitties" && !survivor.IsDestroyed) survivor.SetActive(false);
        engine.Scenes.Load(SceneNames.Album);
    }

    public bool HasThumbnail(string photo) => _thumbs.ContainsKey(photo);

    protected override void Start() => StartRoutine(Listing());

    protected override void Update()
    {
        if (Input.BackPressed && !PanelStack.HandleBack())
        {
            BackBtn();
            return;
        }
        if (!Listed) return;
        Collect();
        Bind(force: false);
        Request();
    }

    /// <summary>Shows one photo large.</summary>
    public void Show(int index)
    {
        if (index < 0 || index >= _photos.Count) return;
        Shown = index;
        var path = _photos[index];
        Viewer?.SetActive(true);
        PrevBtn?.SetActive(index > 0);
        NextBtn?.SetActive(index < _photos.Count - 1);
        if (Date is not null) Date.Content = Taken(path) is { } taken ? Texts.PhotoDate(taken) : "";
        if (Picture(path) is { } kept)
        {
            if (Large is not null) Large.Sprite = kept;
            return;
        }
        // The thumbnail stands in until the picture is decoded.
        if (Large is not null) Large.Sprite = _thumbs.TryGetValue(path, out var node) ? node.Value.Sprite : null;
        // One picture is decoded at a time: arrows pressed faster than that wait for it, then the one shown is next.
        if (_picture is null) Decode(path);
    }

    /// <summary>How many pictures are kept decoded at the size shown large.</summary>
    public int PicturesInMemory => _pictures.Count;

    /// <summary>True while a picture is being decoded.</summary>
    public bool DecodingPicture => _picture is not null;

    /// <summary>When the photo was saved, from its file; null when the file cannot tell.</summary>
    private DateTime? Taken(string path)
    {
        try
        {
            return File.Exists(path) ? File.GetLastWriteTime(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Info($"Album: no date for {Path.GetFileName(path)} ({e.Message})");
            return null;
        }
    }

    public void PrevPhoto() => Show(Shown - 1);

    public void NextPhoto() => Show(Shown + 1);

    public void CloseViewer()
    {
        Shown = -1;
        Viewer?.SetActive(false);
    }

    /// <summary>Deletes the photo shown large and shows the next one (or the one before, at the end).</summary>
    public void DeletePhoto()
    {
        if (Shown < 0 || Shown >= _photos.Count) return;
        var path = _photos[Shown];
        if (!Library.Delete(path))
        {
            Engine.Log.Error($"Album: could not delete {Path.GetFileName(path)}");
            return;
        }
        Engine.Log.Info($"Album: deleted {Path.GetFileName(path)}");
        Forget(path);
        _photos.RemoveAt(Shown);
        Relayout();
        if (_photos.Count == 0) CloseViewer();
        else Show(Math.Min(Shown, _photos.Count - 1));
    }

    /// <summary>Shows the pictures' folder in the system's file manager.</summary>
    public void OpenFolder()
    {
        var folder = Library.PhotoFolder;
        if (!Engine.Services.Files.DirectoryExists(folder)) Engine.Services.Files.CreateDirectory(folder);
        LinkOut.OpenFolder(Engine, folder);
    }

    /// <summary>Closes the large view first; otherwise goes back where the album was opened from.</summary>
    public void BackBtn()
    {
        if (Shown >= 0)
        {
            CloseViewer();
            return;
        }
        var back = WayBack.Take();
        foreach (var survivor in Engine.Survivors)
            if (survivor.Name == "Kitties" && !survivor.IsDestroyed) survivor.SetActive(back == SceneNames.BgChange);
        Engine.Scenes.Load(back);
    }

    private IEnumerator Listing()
    {
        var library = Library;
        var listing = Engine.Services.Work.Run(library.List);
        yield return Wait.Until(() => listing.IsCompleted);
        if (!listing.IsCompletedSuccessfully)
        {
            Engine.Log.Error($"Album: could not read the pictures folder ({listing.Exception?.GetBaseException().Message})");
            listing = Task.FromResult(new PhotoListing([], []));
        }
        foreach (var skipped in listing.Result.Skipped) Engine.Log.Info($"Album: skipped {skipped}");
        _photos.AddRange(listing.Result.Photos);
        Listed = true;
        Relayout();
    }

    private void Relayout()
    {
        if (Grid is not null)
        {
            Grid.ContentHeight = Rows(_photos.Count) * RowHeight + 16;
            // Fewer photos may leave the view scrolled past the new end: the setter clamps it back.
            Grid.Scroll = Grid.Scroll;
        }
        Empty?.SetActive(Listed && _photos.Count == 0);
        Bind(force: true);
    }

    private static int Rows(int photos) => (photos + Columns - 1) / Columns;

    /// <summary>Puts the slots on the rows scrolled into view; only when the first visible row changes.</summary>
    private void Bind(bool force)
    {
        var row = Grid is null ? 0 : (int)MathF.Floor(Grid.Scroll / RowHeight);
        if (!force && row == _boundRow) return;
        _boundRow = row;
        for (var i = 0; i < Cells.Count; i++)
        {
            var cell = Cells[i];
            var index = row * Columns + i;
            var used = index < _photos.Count;
            cell.Index = used ? index : -1;
            cell.Root.SetActive(used);
            if (!used) continue;
            var rect = cell.Root.GetRequiredComponent<RectTransform>();
            rect.AnchoredPosition = new Vector2((index % Columns - (Columns - 1) / 2f) * ColumnWidth, (index / Columns + 0.5f) * RowHeight + 8);
            var sprite = _thumbs.TryGetValue(_photos[index], out var node) ? node.Value.Sprite : null;
            cell.Picture.Sprite = sprite;
            // A picture without a sprite would draw as a plain panel over the blank.
            cell.Picture.SceneObject.SetActive(sprite is not null);
        }
    }

    /// <summary>Starts thumbnails for the slots in view, nearest first, a few at a time.</summary>
    private void Request()
    {
        foreach (var cell in Cells)
        {
            if (_jobs.Count >= MaxJobs) return;
            if (cell.Index < 0) continue;
            var path = _photos[cell.Index];
            if (_thumbs.ContainsKey(path) || _jobs.ContainsKey(path)) continue;
            var library = Library;
            _jobs[path] = Engine.Services.Work.Run(() => library.Thumbnail(path));
        }
    }

    private void Collect()
    {
        List<(string Path, PhotoImage Result)>? done = null;
        foreach (var (path, job) in _jobs)
            if (job.IsCompleted) (done ??= []).Add((path, job.IsCompletedSuccessfully ? job.Result : PhotoImage.Broken("unreadable")));
        if (done is not null)
        {
            var removed = false;
            foreach (var (path, result) in done)
            {
                _jobs.Remove(path);
                if (result.Image is { } image)
                {
                    Remember(path, Sprite.FromImage(image));
                    continue;
                }
                // Broken under its PNG header: left out like any file that is not a picture.
                Engine.Log.Info($"Album: skipped {Path.GetFileName(path)} ({result.Problem})");
                removed |= _photos.Remove(path);
            }
            if (removed) Relayout();
            else Bind(force: true);
        }

        if (_picture is { IsCompleted: true } picture)
        {
            _picture = null;
            var shown = Shown >= 0 && Shown < _photos.Count ? _photos[Shown] : null;
            if (picture.IsCompletedSuccessfully && picture.Result.Image is { } image)
            {
                var sprite = Sprite.FromImage(image);
                _pictures.AddFirst((_picturePath!, sprite));
                while (_pictures.Count > MemoryPictures) _pictures.RemoveLast();
                if (Large is not null && shown == _picturePath) Large.Sprite = sprite;
            }
            if (shown is not null && shown != _picturePath && Picture(shown) is null) Decode(shown);
        }
    }

    private void Decode(string path)
    {
        _picturePath = path;
        var library = Library;
        var (width, height) = (Math.Max(1, Engine.Screen.Width), Math.Max(1, Engine.Screen.Height));
        _picture = Engine.Services.Work.Run(() => library.Picture(path, width, height));
    }

    /// <summary>The picture kept at the size shown, made the most recent; null when it is not kept.</summary>
    private Sprite? Picture(string path)
    {
        for (var node = _pictures.First; node is not null; node = node.Next)
        {
            if (node.Value.Path != path) continue;
            _pictures.Remove(node);
            _pictures.AddFirst(node);
            return node.Value.Sprite;
        }
        return null;
    }

    private void Remember(string path, Sprite sprite)
    {
        if (_thumbs.Remove(path, out var old)) _thumbOrder.Remove(old);
        _thumbs[path] = _thumbOrder.AddFirst((path, sprite));
        while (_thumbs.Count > MemoryThumbnails && _thumbOrder.Last is { } oldest)
        {
            _thumbOrder.RemoveLast();
            _thumbs.Remove(oldest.Value.Path);
        }
    }

    private void Forget(string path)
    {
        if (_thumbs.Remove(path, out var node)) _thumbOrder.Remove(node);
        for (var kept = _pictures.First; kept is not null; kept = kept.Next)
            if (kept.Value.Path == path)
            {
                _pictures.Remove(kept);
                break;
            }
    }
}
