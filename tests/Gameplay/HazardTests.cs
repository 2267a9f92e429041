using System.Reflection;
using Pelk.Orlimo.Gameplay.Hazards;

namespace Pelk.Orlimo.Tests.Gameplay;

/// <summary>Trampolines, spikes and blasts in the small levels beside this file.</summary>
public sealed class HazardTests
{
    [Theory]
    [InlineData(typeof(SpikesController), typeof(Spikes), "spikes")]
    [InlineData(typeof(TrampolineController), typeof(Trampoline), "trampoline")]
    public void AHazardsControllerLeavesNoHandlerOnTheHazardWhenItIsDestroyed(Type controller, Type hazard, string lab)
    {
        using var game = TestGame.AtMainMenu().StartLevel($"city_lab_{lab}");
        var thing = game.Engine.Scenes.FindAll<Component>().First(hazard.IsInstanceOfType);

        game.Engine.Scenes.FindAll<Component>().First(controller.IsInstanceOfType).Remove();
        game.Step();

        var handlers = hazard.GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Select(field => field.GetValue(thing)).OfType<Delegate>().SelectMany(list => list.GetInvocationList());
        Assert.DoesNotContain(handlers, handler => IsWithin(handler.Method.DeclaringType, controller));
    }

    private static bool IsWithin(Type? type, Type outer) =>
        type is not null && (type == outer || IsWithin(type.DeclaringType, outer));
}
