using Velmora.Platform.Rendering;

namespace Velmora.Desktop.Tests;

/// <summary>A frame the game drew and saved on request, with the frame number the game reported for it.</summary>
public sealed record SavedFrame(long Number, ImageData Image, string Path);
