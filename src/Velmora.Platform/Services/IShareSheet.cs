/*
 * Takes a text and the path of an image file to share together.
 */
namespace Velmora.Platform.Services;

public interface IShareSheet
{
    void Share(string text, string imagePath);
}
