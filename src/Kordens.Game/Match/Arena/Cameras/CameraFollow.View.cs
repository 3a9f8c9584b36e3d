namespace Kordens.Game.Match;

public sealed partial class CameraFollow
{
    private static readonly Box _viewPort = new(0, 0, 1, 1);

    /// <summary>The screen, and one screen more to its left and below it; nothing to its right or above.</summary>
    private static readonly Box _viewPortExpand = new(-1, -1, 1, 1);

    /// <summary>Whether something at this point is near enough to the screen to be worth showing.</summary>
    public bool CheckObjectInViewPort(Vector2 point) =>
        Q_Extension.CheckObjectInViewPort(point, gameCamera, _viewPortExpand);

    public void PlaySoundInViewPort(Vector2 point, string clip, float volume)
    {
        if (Q_Extension.CheckObjectInViewPort(point, gameCamera, _viewPort))
            Sounds.Play(clip, volume);
    }

    // The world keeps the interface's scale, so a window narrower than 9:16 sees as far ahead and shows more sky.
    /// <summary>Half the view's height, in world units, for the window's shape.</summary>
    private static float HalfHeight => Screen.CanvasSize.Y / 2 / Visual.WorldPixelsPerUnit;

    private static float HalfWidth => Screen.CanvasSize.X / 2 / Visual.WorldPixelsPerUnit;

    private void FitToWindow() => gameCamera.OrthographicSize = HalfHeight / _zoom;
}
