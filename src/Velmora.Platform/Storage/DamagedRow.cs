namespace Velmora.Platform.Storage;

/// <summary>A stored row whose value cannot be read as its kind: its key as stored, that key for the log, the
/// kind the row claims and the SQLite type of what it holds.</summary>
internal sealed record DamagedRow(object Key, string KeyText, string Kind, string ValueType);
