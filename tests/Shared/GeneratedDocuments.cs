using System.Text.Json;
using CsCheck;
using Xunit;

namespace Velmora.Tests.Shared;

/// <summary>
/// What the fuzz tests of every reader share: a fixed seed and count, so every run checks the same documents
/// and a failure names one that can be looked at again; the mangling of generated documents; the memory bound.
/// </summary>
public static class GeneratedDocuments
{
    /// <summary>The committed seed, or another from VELMORA_FUZZ_SEED to look further.</summary>
    public static readonly ulong Seed = ulong.TryParse(Environment.GetEnvironmentVariable("VELMORA_FUZZ_SEED"), out var seed) ? seed : 20261224;
    public const int Count = 3000;

    public static readonly Gen<string> Words = Gen.Char["aZ09 ._-/:?=&%é漢\"\\\u0001"].Array[0, 14].Select(c => new string(c));

    /// <summary>Documents as generated, and now and then cut short, wrapped in an array (for JSON documents that
    /// must be an object), with a character slipped in, or replaced by noise: cut and wrapped are malformed, the
    /// others may be anything.</summary>
    public static Gen<DocumentCase<T>> Mangled<T>(Gen<DocumentCase<T>> documents, bool wrapInArray) =>
        Gen.Select(documents, Gen.Int[0, wrapInArray ? 11 : 9], Gen.Double[0, 1], Gen.Char["{}[]\":,0a \\\u0000"], Words, (c, how, at, ch, noise) =>
        {
            var cut = (int)(at * c.Text.Length);
            return (how, wrapInArray) switch
            {
                (7, _) => c with { Text = c.Text[..Math.Min(cut, c.Text.Length - 1)], WellFormed = false },
                (8, true) => c with { Text = "[" + c.Text + "]", WellFormed = false },
                (8, false) or (9, true) or (10, true) => c with { Text = c.Text.Insert(cut, ch.ToString()), WellFormed = null },
                (9, false) or (11, true) => c with { Text = noise, WellFormed = null },
                _ => c,
            };
        });

    /// <summary>Checks <see cref="Count"/> documents drawn from <paramref name="gen"/> in a fixed order; a failure
    /// names the document.</summary>
    public static void CheckAll<T>(Gen<DocumentCase<T>> gen, Action<DocumentCase<T>> check)
    {
        var random = new PCG(1, Seed);
        for (var i = 0; i < Count; i++)
        {
            var document = gen.Generate(random, null!, out _);
            try
            {
                check(document);
            }
            catch (Exception e)
            {
                throw new Xunit.Sdk.XunitException($"document {i}: {JsonSerializer.Serialize(document.Text)}\n{e.Message}");
            }
        }
    }

    public static bool IsJsonObject(string text, JsonDocumentOptions options = default)
    {
        try
        {
            using var document = JsonDocument.Parse(text, options);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Runs a reader on the test's thread and checks what it allocated against the document's length.
    /// What the test itself keeps (a log shared by every document, whose list grows now and then) makes room in
    /// <paramref name="prepare"/>, before the count starts: the bound is the reader's, not the recording's.</summary>
    public static T Measured<T>(string text, int fixedCost, Func<T> read, Action? prepare = null)
    {
        prepare?.Invoke();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var result = read();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated <= 64L * text.Length + fixedCost, $"{allocated} bytes for a document of {text.Length} characters");
        return result;
    }
}
