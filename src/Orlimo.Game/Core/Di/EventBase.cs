namespace Pelk.Orlimo.Core.Di;

/// <summary>A notice that travels on the <see cref="EventBus"/>.</summary>
public abstract class EventBase;
