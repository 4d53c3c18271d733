/*
 * Tells whether a network is up, which does not prove that any server answers.
 */
namespace Velmora.Platform.Services;

public interface IReachability
{
    bool InternetReachable { get; }
}
