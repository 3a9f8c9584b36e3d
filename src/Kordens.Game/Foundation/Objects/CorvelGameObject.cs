namespace Kordens.Game.Foundation;

/// <summary>
/// A component base with singleton creation, cached access to the node's other components, parking, and a limit on
/// how often it is updated off screen.
/// </summary>
public abstract partial class CorvelGameObject : Component
{
    /// <summary>How far outside the view, in view sizes, a node still counts as on screen.</summary>
    private const float ViewMargin = 0.25f;

    private static readonly Vector2 ParkingPlace = new(0, 100_000);

    private float _OffScreenRunningFPSUpdateTime;

    /// <summary>Updates a second that are allowed off screen.</summary>
    public float OffScreenRunningLimitFPS { get; set; } = 5;

    /// <summary>False while parked, and before waking.</summary>
    public bool CustomActiveSelf { get; private set; }

    /// <summary>Where the node was when it was last parked.</summary>
    public Vector2 CustomActivePosition { get; private set; }

    /// <summary>Takes the first live <typeparamref name="T"/> in any scene as the instance, or else makes one.</summary>
    public static void CreateAndGetNewSingleton<T>(ref T? instance, bool isDontDestroyOnUnload)
        where T : Component, new()
    {
        if (Stage.Find<T>() is { } found)
        {
            instance = found;
            Log.Info("<>===### FOUND Exist Singleton ### ===<>");
        }
        if (instance is { IsDestroyed: false })
            return;

        instance = new Node($"(Singleton) {typeof(T).FullName}").Add(new T());
        var node = isDontDestroyOnUnload ? Stage.Keep(instance.Node) : Stage.Spawn(instance.Node);
        Log.Info($"<>===### Created new Singleton {node.Name}");
    }

    public void DestroyCorvelGameObject(float delay = 0) => Node.Destroy(delay);

    public void SetActive(bool value) => Node.SetActive(value);

    /// <summary>Parks the node far out of view with its looks and collider off, or brings it back.</summary>
    public void SetCustomActive(bool isActive)
    {
        if (isActive == CustomActiveSelf)
            return;

        CustomActiveSelf = isActive;
        if (isActive)
            SetCustomEnable();
        else
            SetCustomDisable();
    }

    public void SetCustomEnable()
    {
        SetPartsEnabled(true);
        Node.Teleport(CustomActivePosition);
    }

    public void SetCustomDisable()
    {
        CustomActivePosition = Node.Position;
        SetPartsEnabled(false);
        C_ParticleSystem?.Stop();
        C_ParticleSystem?.Clear();
        Node.Teleport(ParkingPlace);
    }

    /// <summary>Whether to update now, and by how much time: always when in the camera's view, else rarely.</summary>
    public bool CheckRunningLimitFPSAvailable(float updateTime, ref float newUpdateTime, Camera camera)
    {
        var offCentre = Vector2.Abs(camera.WorldToViewport(Node.Position) - new Vector2(0.5f));
        if (MathF.Max(offCentre.X, offCentre.Y) >= 0.5f + ViewMargin)
            return CheckRunningLimitFPSAvailable(updateTime, ref newUpdateTime);

        (newUpdateTime, _OffScreenRunningFPSUpdateTime) = (updateTime, 0);
        return true;
    }

    /// <summary>Whether enough time has gathered for an off-screen update; if so, hands all of it over.</summary>
    public bool CheckRunningLimitFPSAvailable(float updateTime, ref float newUpdateTime)
    {
        _OffScreenRunningFPSUpdateTime += updateTime;
        if (_OffScreenRunningFPSUpdateTime < 1 / OffScreenRunningLimitFPS)
            return false;

        (newUpdateTime, _OffScreenRunningFPSUpdateTime) = (_OffScreenRunningFPSUpdateTime, 0);
        return true;
    }

    // Hooks for a subclass that is given touches.
    public virtual void OnTouchDown() { }

    public virtual void OnTouchUp() { }

    public virtual void OnTouchDrag() { }

    /// <summary>Claims <paramref name="instance"/> if it is free. Call it on waking, and clear the field on destruction.</summary>
    protected void CreateSingleton<T>(ref T? instance, bool isDontDestroyOnUnload, bool isDeleteDuplicate)
        where T : CorvelGameObject
    {
        if (instance is null)
        {
            instance = (T)this;
            if (isDontDestroyOnUnload)
                Stage.Keep(Node);
        }
        else if (isDeleteDuplicate)
        {
            DestroyCorvelGameObject();
        }
    }

    protected override void OnWake() => CustomActiveSelf = true;

    private void SetPartsEnabled(bool enabled)
    {
        C_SpriteRenderer?.Enabled = enabled;
        C_Render?.Enabled = enabled;
        C_Collider2D?.Enabled = enabled;
    }
}
