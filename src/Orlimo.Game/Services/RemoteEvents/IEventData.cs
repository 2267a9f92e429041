namespace Pelk.Orlimo.Services.RemoteEvents;

public enum EventType
{
    CrossPromo,
    OneTimeOffer,
    AdsConfigurableData,
}

/// <summary>The payload of a remote event, with which the game server switches a feature on or tunes it.</summary>
public interface IEventData;
