namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>The picture and the buttons of one state of a room.</summary>
public sealed record RoomStateParams(SceneObject MainHolder, SceneObject ButtonsHolder)
{
    public bool IsMainActive => MainHolder.IsActiveInScene;

    public void SetActive(bool main, bool buttons)
    {
        MainHolder.SetActive(main);
        ButtonsHolder.SetActive(buttons);
    }
}
