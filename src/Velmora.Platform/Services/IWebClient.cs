namespace Velmora.Platform.Services;

public interface IWebClient
{
    /// <summary>Starts an HTTP GET; the result (text or bytes, or an error text) arrives on the request. A body
    /// longer than <paramref name="maxBytes"/> is a failed download (see <see cref="DownloadLimits"/>).</summary>
    WebRequest Get(string url, int maxBytes);

    /// <summary>Abandons every request in flight (the game is closing).</summary>
    void CancelAll();
}
