namespace Kordens.Game.Match;

/// <summary>Moves its node by a share of the camera's movement, so that it seems far away.</summary>
public class ParallaxLayer : Component
{
    private const string TutorialCameraName = "TutorialGameplayCamera";

    public float speedX;
    public float speedY;
    public bool moveInOppositeDirection;

    /// <summary>Moves right and up whichever way the camera goes.</summary>
    public bool OnlyOneDirection;

    /// <summary>Ignores the camera, as if it moved <see cref="AutoScrollDistanceUpdate"/> to the right in every step.</summary>
    public bool AutoScroll;
    public float AutoScrollDistanceUpdate = 0.1f;

    public Camera? gameplayCamera;

    private ParallaxOption? options;
    private Vector2 previousCameraPosition;
    private bool previousMoveParallax;

    /// <summary>
    /// Whether the layer was placed for a camera at its parent's origin. It then makes up the difference when it is
    /// bound, and so looks the same wherever the camera happens to be at that moment.
    /// </summary>
    public bool IsComposedOnParent { get; init; }

    public void SetCamera()
    {
        if (GamePlayController.Existing is { } runner)
            gameplayCamera = runner._cameraFollow.Node.Get<Camera>();
        else
            Log.Info("GamePlayController Instance NULL");
        Bind(gameplayCamera);
    }

    public void SetTutorialCamera()
    {
        if (TutorialGameplayController.Instance is { } runner)
        {
            Bind(runner._tutorialCameraFollow.gameCamera);
            return;
        }
        Log.Info("TutorialGameplayController Instance NULL");
        Bind(Stage.Find(TutorialCameraName)?.Get<Camera>());
    }

    /// <summary>Follows this camera from now on.</summary>
    public void Bind(Camera? camera)
    {
        gameplayCamera = camera;
        options = camera?.Node.Get<ParallaxOption>();
        if (options is null)
            return;

        previousCameraPosition = options.Node.Position;
        if (IsComposedOnParent && Node.Parent is { } parent)
            Node.Teleport(Node.Position + MoveFor(previousCameraPosition - parent.Position));
    }

    protected override void OnLateUpdate() => Step(OnlyOneDirection);

    protected void Step(bool onlyOneDirection)
    {
        if (options is null)
            return;

        var cameraPosition = options.Node.Position;
        if (options.moveParallax && !previousMoveParallax)
            previousCameraPosition = cameraPosition;
        previousMoveParallax = options.moveParallax;

        var move = MoveFor(
            AutoScroll ? new Vector2(AutoScrollDistanceUpdate, 0) : cameraPosition - previousCameraPosition
        );
        Node.Position += onlyOneDirection ? Vector2.Abs(move) : move;
        previousCameraPosition = cameraPosition;
    }

    private Vector2 MoveFor(Vector2 cameraMove) =>
        cameraMove * new Vector2(speedX, speedY) * (moveInOppositeDirection ? -1 : 1);
}
