using Pelk.Orlimo.Services.RemoteEvents;

namespace Pelk.Orlimo.Services.CrossPromotion;

/// <summary>A control that shows a cross promotion, once a <see cref="CrossPromoDataObserver"/> has given it one.</summary>
public abstract class CrossPromoTarget : Component
{
    protected string EventId { get; private set; } = "";
    protected CrossPromoData? CrossPromoData { get; private set; }

    public void SetCrossPromoData(string eventId, CrossPromoData data)
    {
        (EventId, CrossPromoData) = (eventId, data);
        UpdateState();
    }

    public void RemoveCrossPromoData()
    {
        (EventId, CrossPromoData) = ("", null);
        UpdateState();
    }

    protected abstract void UpdateState();
}
