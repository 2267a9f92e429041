using Pelk.Orlimo.Services.RemoteEvents;

namespace Pelk.Orlimo.Services.CrossPromotion;

/// <summary>A control that shows a cross promotion, once a <see cref="CrossPromoDataObserver"/> has given it one.</summary>
public abstract class CrossPromoTarget : Component
{
    protected string eventId { get; private set; } = "";
    protected CrossPromoData? crossPromoData { get; private set; }

    public void SetCrossPromoData(string eventId, CrossPromoData data)
    {
        (this.eventId, crossPromoData) = (eventId, data);
        UpdateState();
    }

    public void RemoveCrossPromoData()
    {
        (eventId, crossPromoData) = ("", null);
        UpdateState();
    }

    protected abstract void UpdateState();
}
