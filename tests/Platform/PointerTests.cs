/*
 * Sends taps, drags and wheel turns through the engine's input to buttons, lists and pages, and
 * checks what they make of them. The constructor prepares one button that counts its clicks in
 * _clicks but does not show it, so a test can first place it under a parent or in a list.
 */
namespace Pelk.Orlimo.Tests.Platform;

public sealed class PointerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();
    private readonly Button _button = new();
    private readonly SceneObject _buttonNode;
    private int _clicks;

    public PointerTests()
    {
        _button.OnClick += () => _clicks++;
        _buttonNode = new SceneObject("Button").With(_button).Sized(100, 100);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a picture", 1)]
    [InlineData("a blocker", 0)]
    [InlineData("a blocker in a group that lets the pointer through", 1)]
    [InlineData("a locked group", 0)]
    [InlineData("a mask", 0)]
    public void AClickReachesAButtonUnlessSomethingIsInTheWay(string inTheWay, int clicks)
    {
        // The offsets cancel out, which puts the button at the centre of the screen. Its parent
        // covers only 35 to 45 to the right of there, so a mask on the parent cuts the button off
        // at the tapped point.
        var parent = _game.Show(new SceneObject("Parent").Sized(10, 10).At(40, 0).Containing(_buttonNode.At(-40, 0)));
        var cover = new SceneObject("Cover").With(new Panel { BlocksPointer = inTheWay.StartsWith("a blocker") }).Stretched();
        // The cover is shown after the button and stretched over it. For the name ending in
        // "through", the panel still blocks but its group overrides it.
        if (inTheWay != "nothing")
            _game.Show(cover.With(new CanvasGroup { BlocksPointer = !inTheWay.EndsWith("through") }));
        parent.Add(new CanvasGroup { Interactable = inTheWay != "a locked group" });
        if (inTheWay == "a mask")
            parent.Add(new RectMask());

        _game.TapAt(Screen.Center);
        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void ClicksThatFallWithinOneFrameAllCount()
    {
        _game.Show(_buttonNode);
        // The three pairs of down and up are queued before any frame runs, so reading only the
        // latest pointer state would lose clicks.
        for (int i = 0; i < 3; i++)
        {
            _game.Engine.Input.PointerDown(Screen.Center);
            _game.Engine.Input.PointerUp(Screen.Center);
        }

        _game.Step(6);
        Assert.Equal(3, _clicks);
    }

    [Fact]
    public void APressThatEndsElsewhereOrOnAHiddenButtonIsNoClick()
    {
        _game.Show(_buttonNode);
        // The first press ends in a corner, off the button. The second is let go where it began,
        // but the button has been hidden meanwhile and must also forget that it was pressed.
        _game.Drag(Screen.Center, Vector2.Zero).Press(Screen.Center);
        _buttonNode.SetActive(false);
        _game.Release();

        Assert.Equal((0, false), (_clicks, _button.IsPressed));
    }

    [Fact]
    public void ADragFromAButtonScrollsItsListWithinBoundsAndIsNoClick()
    {
        // A content of 700 in a window of 300 leaves 400 to scroll. At offset 0 the button, 200
        // above the content's middle, lies at the centre of the screen.
        var list = new ScrollView { Content = new SceneObject("Content").Sized(300, 700).Containing(_buttonNode.At(0, 200)) };
        _game.Show(new SceneObject("List").Sized(300, 300).With(list, new RectMask()).Containing(list.Content));

        _game.Step().Press(Screen.Center).MoveTo(Screen.Center + new Vector2(0, 100), 0.2f);
        Assert.Equal(100, list.Offset, 0.1f);
        _game.Release().Run(2);
        // The list glides on for at least 10 units after the release but stops at its end.
        Assert.InRange(list.Offset, 110, 400);
        Assert.Equal(0, _clicks);

        // Fifty notches overshoot either end, so these two lines check the limits of 0 and 400.
        Assert.Equal(400, OffsetAfterWheel(-50));
        Assert.Equal(0, OffsetAfterWheel(50), 0.1f);
        // Back at offset 0 the button is under the pointer again, and this click shows that the
        // drag has not left it dead.
        _game.Tap("Button");
        Assert.Equal(1, _clicks);

        float OffsetAfterWheel(float notches) => _game.Wheel(Screen.Center, notches).Find<ScrollView>().Offset;
    }

    /// <summary>
    /// The scroller is 400 wide and a negative drag goes to the next page. A drag of 20 is too
    /// short, 100 is enough, and 900 still turns one page. Drags past the first or last page change
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, -20, 0)]
    [InlineData(0, -100, 1)]
    [InlineData(0, -900, 1)]
    [InlineData(0, 200, 0)]
    [InlineData(2, -200, 2)]
    [InlineData(2, 200, 1)]
    public void ADragTurnsAtMostOnePageAndItSettlesInTheMiddle(int from, float drag, int expected)
    {
        var content = new SceneObject("Pages").Stretched()
            .Containing(Enumerable.Range(0, 3).Select(_ => new SceneObject("Page")));
        var pages = new PagedScroller { Content = content, StartingPage = from };
        _game.Show(new SceneObject("Scroller").Sized(400, 300).With(pages).Containing(content));

        _game.Drag("Scroller", new Vector2(drag, 0)).Run(1);
        Assert.Equal(expected, pages.CurrentPage);
        Assert.Equal(Screen.Center, content.Children[expected].Position);
    }
}
