using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Services.Http;

namespace Pelk.Orlimo.Services.CrossPromotion;

/// <summary>Opens the promoted app's store page. From the second tap on it first explains how the reward is earned.</summary>
public sealed class CrossPromoLinker : CrossPromoTarget
{
    public required Button Button { get; init; }

#pragma warning disable PK0001 // save records are fetched by their class
    private static CrossPromoLocalData? Record => Profile.TryGetData(out CrossPromoLocalData? record) ? record : null;
#pragma warning restore PK0001

    protected override void OnCreate() => Hooks.On(h => Button.OnClick += h, h => Button.OnClick -= h, OnClick);

    protected override void OnStart() => UpdateState();

    protected override void UpdateState() =>
        Object.SetActive(crossPromoData is not null && Record?.IsReceivedReward(crossPromoData) == false);

    private void OnClick()
    {
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
        var windows = GameHelper.GameStarterBehaviour?.Injector.GetInstance<ConcreteWindowManager>();
#pragma warning restore PK0001
        if (windows is not null && Record?.HasClicked(eventId) == true)
            windows.Show<CrossPromoWindow>(WindowStage.ForegroundStage)?.SetLinkAction(OpenLink);
        else
            OpenLink();
    }

    private void OpenLink()
    {
        if (crossPromoData is null)
            return;

        string label = Json.SerializeBase64(new { eventId = eventId, playerId = ServerInfo.PlayerId });
        Record?.AddPendingReward(new RequestCrossPromoData { CrossPromoData = crossPromoData });
        Engine.Device.OpenUrl($"{crossPromoData.AppLinkGoogle}?label={label}");
    }
}
