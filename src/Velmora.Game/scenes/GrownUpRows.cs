using Velmora.Game.shell;

namespace Velmora.Game.scenes;

/// <summary>The rows of the menu's information panel, top to bottom; the panel has room for four.</summary>
public static class GrownUpRows
{
    public static IReadOnlyList<GrownUpRow> All { get; } =
    [
        GrownUpRow.Button("Licences of what the game is made of", "Read", NoticesPage.Build),
        GrownUpRow.Switch("Send error reports to the developers", ReportSwitch.IsOn, ReportSwitch.Set),
    ];
}
