/*
 * Checks the comment labels that GameEventAnnouncerView puts over a level: their wording,
 * language, place, colour and reuse. Each test starts its own headless game and causes a moment in
 * one of several ways: by playing a sub-level, calling Show, sending a bullet contact up from a
 * body part, handing a body a collision or publishing an event on the bus. The result is then read
 * back through Comments, which gathers the labels under the view. AssertReadable adds the layout
 * rules, and Knock stands in for a real blow.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Announcer;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Ragdolls;
using Pelk.Orlimo.Gameplay.Shooting;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Gameplay;

public sealed class AnnouncerTests
{
    [Theory]
    [InlineData("block", "en", null, new[] { "Help!", "Alive!" })]
    [InlineData("chain", "es", null, new[] { "¡Socorro!", "¡BUM!" })]
    [InlineData("ricochet", "en", null, new[] { "Miss!" })]
    [InlineData("spikes", "en", new[] { 0.5f, 20, 0.7f }, new[] { "Get down!", "Spiked!" })]
    public void ALevelsMomentsAreCommentedInThePlayersLanguage(string lab, string language, float[]? drag, string[] comments)
    {
        using var game = TestGame.AtMainMenu(options: new HeadlessOptions { Language = language });
        game.Find<GameStarterBehaviour>().LoadLevelByName(LevelStartEvent.Source.Standard, $"city_lab_{lab}");
        game.WaitForLevel();
        // Labels come and go during play, so their texts are gathered over the whole run instead
        // of being read at the end.
        HashSet<string> seen = [];
        void Read() => seen.UnionWith(Comments(game).Select(label => label.Text));

        // A comment may already be up when the level is ready, before the callback of PlaySubLevel
        // has run at all.
        Read();
        game.PlaySubLevel(LabThrows.Of(drag), _ => Read());

        // The expected texts come first: each must have been seen, while further texts are
        // allowed.
        Assert.Superset(comments.ToHashSet(), seen);
    }

    [Fact]
    public void EveryKindOfMomentReadsInThePlayersLanguage()
    {
        using var game = TestGame.AtMainMenu(options: new HeadlessOptions { Language = "es" }).StartLevel("city_lab_quiet");
        var view = game.Find<GameEventAnnouncerView>();
        var spot = game.Find<LevelContext>().PlayerRagdoll.RootRigidbody.Position;

        // Finds the label that one Show call brought up by comparing the active labels before and
        // after it. A hidden label that is used again still counts as new, since only active ones
        // go into the earlier list. Single throws if the call shows no further label or more than
        // one.
        string Shown(AnnouncerEventType type)
        {
            var before = Comments(game).FindAll(label => label.Object.IsActive);
            view.Show(type, spot);
            return Comments(game).Single(label => label.Object.IsActive && !before.Contains(label)).Text;
        }

        // Enum.GetValues yields the members in the order of their values, so the texts must be
        // listed in that order too, one for each of the fifteen types. Two types share
        // "¡Ensartado!", which is why it stands twice.
        Assert.Equal(
            [
                "¡Vivo!", "¡Buen tiro!", "¡En la cabeza!", "¡Falló!", "¡Ensartado!", "¡Ensartado!", "¡Ay!", "¡BUM!", "¡Al vacío!",
                "..pero no por mucho", "¡Al suelo!", "¡Estoy bien!", "¡Qué rápido!", "¡Derribado!", "¡Socorro!",
            ],
            Enum.GetValues<AnnouncerEventType>().Select(Shown));
    }

    [Theory]
    [InlineData("Shooter", "head", "Headshot!")]
    [InlineData("Shooter", "torso", "Nice Kill!")]
    [InlineData("Player", "head", "Ouch!")]
    [InlineData("Player", "torso", null)]
    [InlineData("Vip", "head", null)]
    public void ABulletsCommentDependsOnWhoIsHitAndWhere(string tag, string part, string? comment)
    {
        using var game = TestGame.AtMainMenu().StartLevel("city_lab_quiet");
        // The tag picks the character and the name one of its direct children; First throws if the
        // level has no such part.
        var struck = game.Engine.Scenes.FindByTag(tag)!.Children.First(child => child.Name == part);
        var contact = new ContactPoint(struck.Position, Vector2.UnitX, struck.Require<Collider>());

        // The contact starts at the struck part and travels up its parents, so the part itself
        // needs no handler.
        struck.SendUpwards<IBulletContactHandler>(handler => handler.OnBulletContact(contact));

        // SingleOrDefault gives null for no label and throws for two, so a null comment demands
        // silence and any other text demands exactly one label.
        Assert.Equal(comment, Comments(game).SingleOrDefault()?.Text);
    }

    [Theory]
    [InlineData(9, 16)]
    [InlineData(0, -1)]
    [InlineData(4, 11)]
    public void CommentsOnOneSpotStayApartAndOnTheScreenAndAreReused(float x, float y)
    {
        using var game = TestGame.AtMainMenu().StartLevel("city_lab_quiet").Run(2.1f);
        var view = game.Find<GameEventAnnouncerView>();
        AnnouncerEventType[] types = [AnnouncerEventType.VipFall, AnnouncerEventType.Miss, AnnouncerEventType.KillerHeadShot];

        // The second round begins only after the labels of the first are gone, so it shows whether
        // they are used again.
        for (int round = 0; round < 2; round++)
        {
            Array.ForEach(types, type => view.Show(type, new Vector2(x, y)));
            // This comment is asked for at a height of -9, and the count below stays at three, so
            // a spot down there must bring up no label.
            view.Show(AnnouncerEventType.PlayerFall, new Vector2(x, -9));
            Assert.Equal(types.Length, Comments(game).Count);
            // The condition also does the checking: each poll asserts that the texts are apart and
            // on the screen, until none are left.
            game.WaitUntil(() => AssertReadable(game) == 0);
        }

        // Six comments were shown in two rounds of three, yet the view may own only three
        // children.
        Assert.Equal(types.Length, view.Object.Children.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    public void EachBulletIntoTheBodyguardsHeadIsCommentedNearItAndRises(float apart)
    {
        using var game = TestGame.AtMainMenu().StartLevel("city_lab_quiet").Run(2.1f);
        var view = game.Find<GameEventAnnouncerView>();
        var head = game.Engine.Scenes.FindByTag("Player")!.Children.First(child => child.Name == "head");
        var contact = new ContactPoint(head.Position, Vector2.UnitX, head.Require<Collider>());
        // The view's offset is added in world units before the conversion; the distances below are
        // then measured on the screen.
        var spot = Camera.Main!.WorldToScreen(head.Position + view.TextOffset);
        // Keeps the place where each label was first seen. A label already in it is skipped, so
        // its later rise does not overwrite its start.
        Dictionary<Label, Vector2> shownAt = [];

        for (int shot = 0; shot < 3; shot++)
        {
            head.SendUpwards<IBulletContactHandler>(handler => handler.OnBulletContact(contact));
            // Read before the game runs on, so the start holds no part of the rise that follows.
            foreach (var label in Comments(game).Where(label => !shownAt.ContainsKey(label)))
                shownAt[label] = label.Object.Position;
            game.Run(apart);
        }

        Assert.Equal(["Ouch!", "Ouch!", "Ouch!"], shownAt.Keys.Select(label => label.Text));
        // Texts on one spot stand apart by a line at most each, and rise at the pace of a text alone.
        Assert.All(shownAt.Values, at => Assert.InRange(Vector2.Distance(at, spot), 0, 100));
        game.Run(1);
        // Each rise is measured from the label's own start. With 0.3 between shots, the first
        // label has had 1.9 of running time by now and the last 1.3, and both must fit the same
        // range.
        Assert.All(shownAt, shown => Assert.InRange(shown.Key.Object.Position.Y - shown.Value.Y, 95, 200));
        AssertReadable(game);
    }

    [Theory]
    [InlineData("the bodyguard knocks a killer over before the first shot", "Flash!", false)]
    [InlineData("the bodyguard knocks a killer over after the first shot", "Knockdown!", false)]
    [InlineData("a crate knocks a VIP over", "I'm fine!", false)]
    [InlineData("a crate knocks a killer over", null, false)]
    [InlineData("a VIP falls out of a won sub-level", "..but not for long", true)]
    [InlineData("a VIP falls out of an undecided sub-level", null, false)]
    [InlineData("the bodyguard falls out", "Fall!", true)]
    [InlineData("the bodyguard lands on spikes", "Spiked!", true)]
    [InlineData("a killer lands on spikes", "Spiked!", false)]
    public void AMomentIsCommentedInItsStyle(string moment, string? comment, bool isNegative)
    {
        // The wording of the moment steers the test: its phrases choose the preparation, the
        // action and the character. A new row must keep to these phrases or it ends in the default
        // branch, which publishes a spike event.
        using var game = TestGame.AtMainMenu().StartLevel("city_lab_crate");
        var level = game.Find<LevelContext>();
        var (killer, vip) = (level.ShooterRagdoll!, level.VipRagdoll!);
        var crate = game.Engine.Scenes.FindAll<Collider>().First(collider => collider.Object.Name == "crate");
        if (moment.Contains("after the first shot", StringComparison.Ordinal))
            game.WaitUntil(() => game.Engine.Scenes.FindAll<Bullet>().Count > 0);
        // The sub-level is won without a throw; a VIP's fall is commented only after such a win,
        // as the row for an undecided one shows.
        if (moment.Contains("won", StringComparison.Ordinal))
            Assert.True(game.PlaySubLevel([])!.success);
        // Taken after the preparation, so comments caused by the play so far are not put down to
        // the moment itself.
        var before = Comments(game).FindAll(label => label.Object.IsActive);

        switch (moment)
        {
            case var _ when moment.Contains("bodyguard knocks", StringComparison.Ordinal):
                Knock(killer, level.PlayerRootRigidbody.Colliders[0]);
                break;
            case var _ when moment.Contains("crate knocks", StringComparison.Ordinal):
                Knock(moment.Contains("VIP", StringComparison.Ordinal) ? vip : killer, crate);
                break;
            case var _ when moment.Contains("falls", StringComparison.Ordinal):
                Bus.Publish(new RagdollFallEvent(moment.Contains("VIP", StringComparison.Ordinal) ? vip : level.PlayerRagdoll));
                break;
            default:
                Bus.Publish(new RagdollSpikeEvent(moment.Contains("bodyguard", StringComparison.Ordinal)
                    ? level.PlayerRagdoll
                    : killer));
                break;
        }

        if (comment is null)
        {
            // A moment without a comment must leave the very same labels active, not merely the
            // same number.
            Assert.Equal(before, Comments(game).FindAll(label => label.Object.IsActive));
            return;
        }

        var shown = Assert.Single(Comments(game), label => label.Text == comment);
        // The text alone does not settle the colour: "Spiked!" is red for the bodyguard and yellow
        // for a killer.
        Assert.Equal(isNegative ? Theme.Red.Tint(0.25f) : Theme.Yellow, shown.Color);
    }

    /// <summary>A blow to a standing character's torso, hard enough to knock him over.</summary>
    private static void Knock(RagdollBehaviour ragdoll, Collider by)
    {
        // The collision goes straight to the torso's handler without the physics having to bring
        // it about, so the result does not hang on how the bodies happen to move. The torso's own
        // collider comes first, the one that strikes it second.
        var torso = ragdoll.Rigidbodies.First(body => body.Object.Name == "torso");
        var blow = new Collision(torso.Colliders[0], by, new Vector2(8, 0), []);
        ((IContactHandler)torso.Object.Require<RagdollRigidbodyPart>()).OnContactBegin(blow);
    }

    private static List<Label> Comments(HeadlessGame game) =>
        game.Find<GameEventAnnouncerView>().Object.GetAllInChildren<Label>();

    private static int AssertReadable(HeadlessGame game)
    {
        var areas = Comments(game).ConvertAll(label => label.TextBounds.Transformed(label.Object.WorldMatrix));
        Assert.All(areas, area => Assert.True(Screen.Bounds.Contains(area.Min) && Screen.Bounds.Contains(area.Max)));
        // Each area overlaps itself, so exactly one overlap means that no other text touches it.
        // With no labels both checks pass and the count is zero, which is what the waiting test
        // looks for.
        Assert.All(areas, area => Assert.Single(areas, area.Overlaps));
        return areas.Count;
    }
}
