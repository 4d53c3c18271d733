/*
 * Drives the salon with a scripted controller and checks the order in which the shoulder buttons
 * choose tools. Step clicks a shoulder, lets one frame pass and returns the name of the chosen
 * button, so a walk becomes a list of names. The tests cover wrapping at both ends, a start
 * without a tool, a chosen dye and tools hidden by the drawer.
 */
using Velmora.Game.salon;
using Velmora.Platform.Headless;
using Velmora.Platform.Input;

namespace Velmora.Game.Tests.salon;

/// <summary>A game controller in the salon: the shoulder buttons step through the tools in the order of the rails.</summary>
public sealed class SalonControllerTests : IDisposable
{
    private readonly SalonFixture _game = new();
    private readonly ScriptedController _pad;

    /// <summary>
    /// The controller needs the fixture's host, so it is made here and not in a field initialiser.
    /// </summary>
    public SalonControllerTests() => _pad = new ScriptedController(_game.Host);

    public void Dispose() => _game.Dispose();

    private string Step(PadButton shoulder)
    {
        _pad.Click(shoulder);
        _game.Host.Step();
        return _game.Salon.ClickedBtn?.Name ?? "none";
    }

    [Fact]
    public void The_right_shoulder_walks_every_tool_in_rail_order_and_round_and_the_left_walks_back()
    {
        // Ten tools and eleven presses, so the last one shows the wrap to DryerBtn. ToList makes
        // the presses happen now, before the left shoulder is used.
        var forward = Enumerable.Range(0, 11).Select(_ => Step(PadButton.RightShoulder)).ToList();
        Assert.Equal(["DryerBtn", "ScissorsBtn", "TowelBtn", "GrowthBtn", "ShampooBtn", "ShowerBtn", "CurlerBtn", "StraightnerBtn", "RodeBtn", "DyeBtn", "DryerBtn"], forward);
        Assert.Equal(["DyeBtn", "RodeBtn"], [Step(PadButton.LeftShoulder), Step(PadButton.LeftShoulder)]);
        // The walk back ended on RodeBtn, which is the hair tool with type 3.
        Assert.Equal(Tool.Hair, _game.Salon.Tool);
        Assert.Equal(3, _game.Salon.HairType);
    }

    [Fact]
    public void With_no_tool_yet_the_left_shoulder_starts_from_the_last()
    {
        Assert.Equal("DyeBtn", Step(PadButton.LeftShoulder));
    }

    [Fact]
    public void A_chosen_dye_counts_as_the_dye_tool()
    {
        _game.TapUi("DyeBtn");
        _game.Host.Step();
        _game.TapUi("Dye3");
        _game.Host.Step();
        // The clicked button is now the swatch, which is not a stop on the walk; the next step
        // must still go on from DyeBtn and wrap to DryerBtn.
        Assert.Equal("Dye3", _game.Salon.ClickedBtn?.Name);
        Assert.Equal("DryerBtn", Step(PadButton.RightShoulder));
    }

    [Fact]
    public void Tools_hidden_under_the_drawer_are_passed_over()
    {
        _game.TapUi("DressUpBtn");
        _game.Host.Step();
        // Six presses are enough: without skipping, the sixth would land on ShowerBtn.
        var seen = Enumerable.Range(0, 6).Select(_ => Step(PadButton.RightShoulder)).ToList();
        Assert.DoesNotContain("ShowerBtn", seen);
        Assert.Contains("ScissorsBtn", seen);
    }
}
