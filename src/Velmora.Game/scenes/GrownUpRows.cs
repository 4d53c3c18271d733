using Velmora.Game.shell;
using Velmora.Game.text;

namespace Velmora.Game.scenes;

/// <summary>The rows of the menu's information panel, top to bottom, in the language of the moment; the panel has room for four.</summary>
public static class GrownUpRows
{
    public static IReadOnlyList<GrownUpRow> All =>
    [
        GrownUpRow.Button(Texts.NoticesRow, Texts.Read, NoticesPage.Build),
        GrownUpRow.Switch(Texts.ReportsRow, ReportSwitch.IsOn, ReportSwitch.Set),
        GrownUpRow.Switch(Texts.CalmRow, CalmMode.IsOn, CalmMode.Set),
        GrownUpRow.Button(Texts.LanguageRow, Languages.Current.NativeName, LanguagePicker.Build),
    ];
}
