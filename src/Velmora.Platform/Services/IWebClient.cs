namespace Velmora.Platform.Services;

public interface IWebClient
{
    /// <summary>Starts an HTTP GET; the result (text or bytes, or an error text) arrives on the request.</summary>
    WebRequest Get(string url);

    /// <summary>Abandons every request in flight (the game is closing).</summary>
    void CancelAll();
}
