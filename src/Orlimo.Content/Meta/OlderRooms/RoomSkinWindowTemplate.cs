/*
 * Builds the popup that presents a room's skin and cap, with rays, confetti, a sound and a button
 * to take them.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Meta.OlderRooms;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Meta.OlderRooms;

/// <summary>The older room scene's popup with a repaired room's skin and cap.</summary>
public static class RoomSkinWindowTemplate
{
    public static RoomSkinWindow Build()
    {
        // Both images start without a sprite, so the window has to supply them for the room in
        // question.
        var window = new RoomSkinWindow
        {
            GetButton = PrimaryButton("GetSet", "rooms_set_get"),
            SkinImage = Icon((Sprite?)null, 190),
            HatImage = Icon((Sprite?)null, 140),
        };
        // Placing the window's own images and button in the tree, not copies, means that a sprite
        // set on the window's property appears in the popup.
        return Frames.Popup(window, "rooms_set_title", 470,
            Flourishes.Rays(380, Color.White.WithAlpha(0.3f)).At(0, 50),
            window.SkinImage.At(-80, 60).PoppingIn(0.1f),
            window.HatImage.At(100, 60).PoppingIn(0.25f),
            Text("rooms_set_text", 24, 390).At(0, -76),
            window.GetButton.At(0, -156),
            Flourishes.Confetti(),
            Node("Sound").With(new AwakeSoundPlay { SoundKey = GameHelper.SoundNames.GET_SKIN }));
    }
}
