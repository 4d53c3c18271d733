using System.Globalization;
using System.Text;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.shell;

/// <summary>
/// Shows the third-party notices that ship beside the game (THIRD-PARTY-NOTICES.txt, written when the game is
/// packaged) a page at a time, inside the game: reading them leaves nothing and opens nothing. The file is read
/// when the page first opens, as a regular file of at most <see cref="MaxBytes"/>; a missing, odd or too large
/// file shows one line saying so, and the log says why.
/// </summary>
public sealed class NoticesReader : Script
{
    public const string FileName = "THIRD-PARTY-NOTICES.txt";
    public const long MaxBytes = 4 * 1024 * 1024;
    public const int LinesPerPage = 18;
    public const int LineWidth = 72;
    public const string MissingText = "The licence notices come with the installed game, in the file " + FileName + " beside it.";

    /// <summary>Where the notices are read from; set by the scene, beside the assets folder.</summary>
    public string NoticesPath = "";
    public Text? PageText;
    public Text? PageNumber;
    public Text? PageSlash;
    public Text? PageTotal;
    public SceneObject? PrevBtn;
    public SceneObject? NextBtn;

    private List<string>? _pages;

    public int Page { get; private set; }

    public int PageCount => _pages?.Count ?? 0;

    public void Open()
    {
        _pages ??= Paginate(Read());
        Page = 0;
        SceneObject.SetActive(true);
        Show();
    }

    public void Close() => SceneObject.SetActive(false);

    public void NextPage() => Turn(1);

    public void PrevPage() => Turn(-1);

    private void Turn(int by)
    {
        Page = Math.Clamp(Page + by, 0, PageCount - 1);
        Show();
    }

    private void Show()
    {
        if (PageText is not null) PageText.Content = _pages![Page];
        // Three texts, not one "2 / 379": each number is a run of its own for the text shaper.
        var paged = PageCount > 1;
        if (PageNumber is not null) PageNumber.Content = paged ? (Page + 1).ToString(CultureInfo.InvariantCulture) : "";
        if (PageSlash is not null) PageSlash.Content = paged ? "/" : "";
        if (PageTotal is not null) PageTotal.Content = paged ? PageCount.ToString(CultureInfo.InvariantCulture) : "";
        PrevBtn?.SetActive(Page > 0);
        NextBtn?.SetActive(Page < PageCount - 1);
    }

    private string Read()
    {
        try
        {
            var file = new FileInfo(NoticesPath);
            if (!file.Exists && !Directory.Exists(NoticesPath)) Engine.Log.Info($"Notices: no {FileName} beside the game");
            else if (!file.Exists || file.Attributes.HasFlag(FileAttributes.ReparsePoint) || file.Length > MaxBytes)
                Engine.Log.Error($"Notices: {FileName} is not a regular file of at most {MaxBytes} bytes; not shown");
            else
            {
                var text = Engine.Services.Files.ReadText(file.FullName);
                if (text.Trim().Length > 0) return text;
                Engine.Log.Error($"Notices: {FileName} is empty");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Engine.Log.Error($"Notices: {FileName} could not be read ({e.Message})");
        }
        return MissingText;
    }

    /// <summary>Splits the text into pages of whole lines, long lines broken between words at <see cref="LineWidth"/>.</summary>
    public static List<string> Paginate(string text)
    {
        var lines = new List<string>();
        foreach (var paragraph in Reflow(text.Replace("\r\n", "\n").Replace('\r', '\n').Split('\n')))
            Wrap(paragraph, lines);
        while (lines.Count > 0 && lines[^1].Length == 0) lines.RemoveAt(lines.Count - 1);
        var pages = new List<string>();
        var page = new StringBuilder();
        for (var i = 0; i < lines.Count; i += LinesPerPage)
        {
            page.Clear();
            var taken = lines.Skip(i).Take(LinesPerPage).ToList();
            // Padded to a whole page: the text box centres its lines, and a short last page should still start at the top.
            page.AppendJoin('\n', taken.Concat(Enumerable.Repeat("", LinesPerPage - taken.Count)));
            pages.Add(page.ToString());
        }
        if (pages.Count == 0) pages.Add(string.Join('\n', Enumerable.Repeat("", LinesPerPage)));
        return pages;
    }

    /// <summary>Joins the lines of prose that their file broke at its own width (a long line followed by more of
    /// the same paragraph), so they can be broken again at the page's; short lines, rules, lists and indented
    /// lines stay as they are.</summary>
    private static IEnumerable<string> Reflow(IEnumerable<string> raw)
    {
        string? open = null;
        foreach (var source in raw)
        {
            var line = source.Replace('\t', ' ').TrimEnd();
            var continues = open is not null && open.Length >= ReflowAfter && !Rule(open) && line.Length > 0
                && !char.IsWhiteSpace(line[0]) && !line.StartsWith('-') && !line.StartsWith('=') && !line.StartsWith('*')
                && !(line.Length > 1 && char.IsDigit(line[0]) && line[1] is '.' or ')');
            if (continues) open += " " + line.Trim();
            else
            {
                if (open is not null) yield return open;
                open = line;
            }
        }
        if (open is not null) yield return open;
    }

    private const int ReflowAfter = 60;

    private static bool Rule(string line) => line.Length > 0 && line.All(c => c is '=' or '-');

    private static void Wrap(string line, List<string> into)
    {
        while (line.Length > LineWidth)
        {
            var cut = line.LastIndexOf(' ', LineWidth);
            if (cut <= 0) cut = LineWidth;
            into.Add(line[..cut].TrimEnd());
            line = line[cut..].TrimStart();
        }
        into.Add(line);
    }
}
