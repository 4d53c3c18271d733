namespace Velmora.Platform.Ads;

/// <summary>A component that takes AppLovin's event texts on the object registered with
/// <see cref="IAppLovinSdk.SetEventReceiver"/>.</summary>
public interface IAppLovinEventReceiver
{
    void OnAppLovinEvent(string ev);
}
