/*
 * Turns a scene name into the root objects of a playable level. Build reads the level file and the
 * cast, picks the look of the pack from the name, and gathers stage, scenery, props and characters
 * in one list. A registry object with the LevelContext then processes that list, and tutorial
 * objects are added after it. The registry itself comes last in the result.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.LevelEnd;
using Pelk.Orlimo.Content.Screens.Pause;
using Pelk.Orlimo.Content.Screens.Tutorials;
using Pelk.Orlimo.Gameplay.Framing;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Screens.Tutorials;

namespace Pelk.Orlimo.Content.Gameplay.Levels;

/// <summary>Builds a sub-level's own scene from its file.</summary>
public static class LevelScene
{
    public static List<SceneObject> Build(string sceneName, GameContent content)
    {
        var (level, cast) = (LevelFile.Read(sceneName), content.Config<Cast>("cast"));
        // The part before the first underscore names the pack, so "abc_2" uses the setting "abc",
        // which must exist in the cast. A name without an underscore is its own pack.
        string pack = sceneName.Split('_')[0];
        var setting = cast.Settings[pack];
        // The killer who shoots first; on equal times the earlier one in the file wins. A level
        // needs at least one killer, since the VIPs turn towards this one.
        var first = level.Killers.MinBy(killer => killer.Time)!;
        // VIP looks repeat when there are more VIPs than looks: with two looks, the third VIP gets
        // the first again. The first killer is matched by reference because Killer is a record,
        // and two equal entries would otherwise both count as first.
        List<SceneObject> roots =
        [
            .. Stage(),
            .. level.Blocks.Select(block => Scenery.Block(block, setting)),
            .. level.Ramps.Select(ramp => Scenery.Ramp(ramp, setting.Masonry)),
            .. level.Steel.Select(Scenery.Steel),
            .. level.Spikes.Select(Scenery.Spikes),
            .. level.Trampolines.Select(Scenery.Trampoline),
            .. level.Winds.Select(Scenery.Wind),
            .. level.Planks.Select(Props.Plank),
            .. level.Crates.Select(Props.Crate),
            .. level.Boulders.Select(Props.Boulder),
            .. level.Barrels.Select(Props.Barrel),
            .. level.Key is { } key ? [Props.Key(content, key)] : Array.Empty<SceneObject>(),
            CharacterTemplates.Bodyguard(content, level.Player, Facing(level.Player, LevelFile.View.Center)),
            .. level.Vips.Select(
                (feet, i) => CharacterTemplates.Vip(setting.Vips[i % setting.Vips.Length], feet, Facing(feet, first.At))),
            .. level.Killers.Select(killer =>
                CharacterTemplates.Killer(
                    killer.Look ?? setting.Killer, killer, cast.Weapons[killer.Weapon], ReferenceEquals(killer, first))),
        ];

        // Placed at the centre of the view, so that the control bounds cover exactly the 9 by 16
        // area.
        var registry = new SceneObject("Level") { LocalPosition = LevelFile.View.Center };
        // Processes the roots gathered so far; the tutorial objects below are not among them.
        registry.Add(new LevelContext
        {
            PlayerControlBounds = registry.Add(new BoxCollider { Size = LevelFile.View.Size, IsTrigger = true }),
            ShooterSettings = registry.Add(new ShooterLevelSettings
            {
                SlowmoDuration = level.SlowMotion,
                BackgroundSettings = new BackgroundSettings(setting.Backdrops),
            }),
        }).OnScenePreprocess(roots);
        if (level.Tutorial)
            roots.Add(new SceneObject("Tutorial").With(new TutorialController()));
        // The throw lesson is built from the level's winning throws, so a tutorial without any
        // gets just the controller.
        if (level is { Tutorial: true, Throws.Length: > 0 })
            roots.Add(ThrowLessonTemplate.Build(level, content).Object);
        return [.. roots, registry];
    }

    /// <summary>
    /// Faces right when both share the same x.
    /// </summary>
    private static int Facing(Vector2 from, Vector2 towards) => towards.X < from.X ? -1 : 1;

    private static SceneObject[] Stage()
    {
        // The renderer has no sprite and carries just the size of the view.
        var bounds = new SceneObject("Bounds") { LocalPosition = LevelFile.View.Center }
            .With(new SpriteRenderer { TiledSize = LevelFile.View.Size });
        bounds.Add(new FitLevelToCameraSelector
        {
            Phone = bounds.Add(new FitLevelToCamera()),
            Tablet = bounds.Add(new FitLevelToCamera()),
        });
        return
        [
            new SceneObject("Camera").With(new Camera { Background = Theme.Sky }),
            bounds,
            new SceneObject("Backdrop") { Tag = RandomBackground.BackgroundTag }
                .With(new SpriteRenderer { Order = DrawOrder.Backdrop }, new BackgroundCameraFitter()),
        ];
    }
}
