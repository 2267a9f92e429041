/*
 * Shows its object while a promotion is set whose reward has not been received, and sends taps to
 * the store page. A tap goes straight to OpenLink, or, once the record knows a click for the
 * event, through CrossPromoWindow, which calls OpenLink from its own button.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Services.Http;

namespace Pelk.Orlimo.Services.CrossPromotion;

/// <summary>Opens the promoted app's store page. From the second tap on it first explains how the reward is earned.</summary>
public sealed class CrossPromoLinker : CrossPromoTarget
{
    public required Button Button { get; init; }

    [Inject] private readonly CrossPromoLocalData _record = null!;
    [Inject] private readonly ConcreteWindowManager _windows = null!;

    protected override void OnCreate() => Hooks.On(h => Button.OnClick += h, h => Button.OnClick -= h, OnClick);

    protected override void OnStart() => UpdateState();

    protected override void UpdateState() =>
        Object.SetActive(crossPromoData is not null && !_record.IsReceivedReward(crossPromoData));

    private void OnClick()
    {
        if (_record.HasClicked(eventId))
            _windows.Show<CrossPromoWindow>(WindowStage.ForegroundStage)?.SetLinkAction(OpenLink);
        else
            OpenLink();
    }

    private void OpenLink()
    {
        // The window may call this after the promotion has been taken away; then nothing is
        // opened.
        if (crossPromoData is null)
            return;

        string label = Json.SerializeBase64(new { eventId = eventId, playerId = ServerInfo.PlayerId(Engine.Device) });
        // Recorded before the player leaves the game, so that CrossPromoLoader finds it pending
        // when focus returns.
        _record.AddPendingReward(new RequestCrossPromoData { CrossPromoData = crossPromoData });
        Engine.Device.OpenUrl($"{crossPromoData.AppLinkGoogle}?label={label}");
    }
}
