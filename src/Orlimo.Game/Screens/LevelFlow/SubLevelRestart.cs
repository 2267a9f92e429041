using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Events;

namespace Pelk.Orlimo.Screens.LevelFlow;

/// <summary>The two announcements that every restart button makes.</summary>
internal static class SubLevelRestart
{
    public static void PublishRestart(this EventBus eventBus, LevelStartEvent.Source source)
    {
        eventBus.Publish(new LevelReloadEvent());
        eventBus.Publish(new SubLevelReloadEvent(source));
    }
}
