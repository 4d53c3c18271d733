namespace Velmora.Platform.Storage;

/// <summary>One stored preference: an int or a string, as the table's kind column says.</summary>
internal readonly record struct PreferenceValue(bool IsInt, int Int, string Text)
{
    public const string IntKind = "int";
    public const string StringKind = "string";

    public string Kind => IsInt ? IntKind : StringKind;

    public static PreferenceValue Of(int value) => new(true, value, "");

    public static PreferenceValue Of(string value) => new(false, 0, value);
}
