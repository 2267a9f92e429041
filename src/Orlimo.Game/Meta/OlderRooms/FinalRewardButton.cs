/*
 * Writes the amount into the localised text and hooks the click; every Initialize adds a handler,
 * so call it once for a room.
 */
namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>Pays a repaired room's recurring reward.</summary>
public sealed class FinalRewardButton : Component
{
    public required Label Label { get; init; }
    public required Button Button { get; init; }

    public void Initialize(int hardValue, Action onClick)
    {
        Label.Text = string.Format(Engine.Localizer.Get("rooms_get_reward"), hardValue);
        Hooks.On(h => Button.OnClick += h, h => Button.OnClick -= h, onClick);
    }
}
