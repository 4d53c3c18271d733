/*
 * Checks the salted device id that MachineIdentity derives and the install id it keeps in a file.
 * The device id tests pin its form, its stability and the exact bytes hashed; the install id tests
 * cover a missing, a damaged and a hand-edited file. Each test works in a data folder of its own,
 * and calling the same method twice on that folder shows that a value lasts.
 */
using System.Text.RegularExpressions;
using Velmora.Desktop.Services;

namespace Velmora.Desktop.Tests.Services;

public sealed partial class MachineIdentityTests : IDisposable
{
    /// <summary>
    /// Only the path is made here. A test that plants a file creates the folder itself, and the
    /// others leave it missing, so InstallId has to cope with that and Dispose has to check first.
    /// </summary>
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "velmora-id-" + Guid.NewGuid().ToString("N"));

    private string IdFile => Path.Combine(_dataFolder, MachineIdentity.InstallIdFileName);

    public void Dispose()
    {
        if (Directory.Exists(_dataFolder)) Directory.Delete(_dataFolder, recursive: true);
    }

    [Fact]
    public void Device_id_is_stable_salted_and_hides_the_raw_machine_id()
    {
        var first = MachineIdentity.DeviceId("velmora", _dataFolder);

        Assert.Matches(Sha256Hex(), first);
        Assert.Equal(first, MachineIdentity.DeviceId("velmora", _dataFolder));
        Assert.NotEqual(first, MachineIdentity.DeviceId("another app", _dataFolder));
        // Whichever source this machine has, the raw value must not show through.
        var raw = MachineIdentity.SystemMachineId() ?? MachineIdentity.InstallId(_dataFolder);
        // The hash is lower-case hex, so the raw id is lower-cased before the ordinal search. The
        // next check also drops the hyphens, because a GUID's 32 digits could otherwise show
        // through unnoticed.
        Assert.DoesNotContain(raw.ToLowerInvariant(), first, StringComparison.Ordinal);
        Assert.DoesNotContain(raw.Replace("-", "", StringComparison.Ordinal).ToLowerInvariant(), first, StringComparison.Ordinal);
    }

    // Each row: salt, raw id and the SHA-256 of their UTF-8 text, worked out outside the game.
    [Theory]
    [InlineData("velmora", "abc", "177ab9f41a13880718b99cb2b6f906d97c88c65299be2c4355e9b7a67b8c4bb8")]
    [InlineData("com.velmora.kittysalon", "3f2504e0-4f89-11d3-9a0c-0305e82c3301", "d2a76313c0e1975d78531958c94b482ceeb6a1b41a7823f3526809b94850fe62")]
    [InlineData("salt", "Kätzchen", "8ee4d37f8bbaaea013fa23b680afc2c309bc7af2281629c03588fdcc2bbf20b4")]
    public void The_hash_is_the_sha256_of_salt_then_id(string salt, string id, string expected) =>
        Assert.Equal(expected, MachineIdentity.Hash(salt, id));

    [Fact]
    public void The_install_id_is_made_once_and_reused()
    {
        var made = MachineIdentity.InstallId(_dataFolder);

        Assert.True(Guid.TryParse(File.ReadAllText(IdFile), out var stored), "the file holds a GUID");
        // TryParse accepts several GUID layouts; this pins the returned one to lower-case digits
        // in hyphenated groups.
        Assert.Equal(stored.ToString("D"), made);
        Assert.Equal(made, MachineIdentity.InstallId(_dataFolder));
    }

    // Each row: what a damaged or hand-edited device-id file holds.
    [Theory]
    [InlineData("")]
    [InlineData("   \n")]
    [InlineData("not a guid")]
    [InlineData("3f2504e0-4f89-11d3-9a0c")]
    public void A_damaged_install_id_is_replaced_and_the_new_one_kept(string content)
    {
        Directory.CreateDirectory(_dataFolder);
        File.WriteAllText(IdFile, content);

        var made = MachineIdentity.InstallId(_dataFolder);

        Assert.True(Guid.TryParse(made, out _), $"got '{made}'");
        // The comparison is exact, so the rewritten file must hold the id alone, without a line
        // break.
        Assert.Equal(made, File.ReadAllText(IdFile));
        Assert.Equal(made, MachineIdentity.InstallId(_dataFolder));
    }

    [Fact]
    public void A_kept_install_id_survives_surrounding_whitespace()
    {
        Directory.CreateDirectory(_dataFolder);
        // Upper case, a leading space and a trailing newline must all be normalised away, since
        // any difference in the text would change a hash made from it.
        File.WriteAllText(IdFile, " 3F2504E0-4F89-11D3-9A0C-0305E82C3301\n");

        Assert.Equal("3f2504e0-4f89-11d3-9a0c-0305e82c3301", MachineIdentity.InstallId(_dataFolder));
    }

    [GeneratedRegex("^[0-9a-f]{64}$")]
    private static partial Regex Sha256Hex();
}
