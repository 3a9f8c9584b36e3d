namespace Kordens.Game.Characters;

/// <summary>The visible body of a racer: its skin, boots, colour and flash, and what is stuck in it.</summary>
public sealed partial class CharacterModelController : Component, IPooled
{
    public const string LightEffectName = "LIGHT_EFFECT";
    public const string ArmBone = "arm_6";

    private const int LightOrder = 50;
    private const float LightFadeSeconds = 0.4f;

    private static readonly Vector2 WingsPosition = new(0, 1.95f);
    private static readonly Vector2 LightPosition = new(0, 1.215f);
    private static readonly Vector2 LightScale = new(0.75f, 0.81f);

    private SpriteView? _lightRender;
    private bool _currentActive;
    private int _layer;

    public required Rig _characterAnim { get; init; }

    /// <summary>The run dust, which waits for the racer to play it.</summary>
    public required ParticleEffect _smokeRun { get; init; }

    public required GhostTrail _ghostTrail { get; init; }

    /// <summary>The wings of a racer that waits to be reborn; hidden until the racer shows them.</summary>
    public required Rig _animDie { get; init; }

    /// <summary>Makes a pooled body as good as new, in the skin that its type has for this viewer.</summary>
    public void Initialize(bool isMainPlayer, enumCharacterType _charSkin)
    {
        _characterAnim.Node.SetActive(true);
        _characterAnim.SetSkin(CharacterHelper.GetCharSkinByType(_charSkin, isMainPlayer));
        _characterAnim.Reset();
        _characterAnim.TimeScale = 1;
        _animDie.Node.SetActive(false);
        _animDie.Node.LocalPosition = WingsPosition;
        _animDie.Color = Color.White;
        _ghostTrail.Clear();
        RemoveShuriken();
        StopPainting();
        KeepFlashTimer();
        SetColor(Color.White);
        PutOutLight();
    }

    public void SetLayer(int layer)
    {
        _layer = layer;
        _characterAnim.SortingOrder = layer;
        _animDie.SortingOrder = layer - 1;
        foreach (var marker in _shurikenMarker)
            marker.SetLayer(layer);
    }

    /// <summary>An empty or unknown id leaves the racer in its own shoes.</summary>
    public void SetBoot(string? ID) => _characterAnim.WearBoots(ID);

    /// <summary>The leading fist, looked up anew on each call.</summary>
    public RigBone? GetArm6() => _characterAnim.FindBone(ArmBone);

    /// <summary>Fades the glow that points out the player's racer in or out.</summary>
    public void SetOutlineActive(bool active) => CreateAndAddLightActive(active);

    public void CreateAndAddLightActive(bool active)
    {
        if (active == _currentActive)
            return;

        _currentActive = active;
        var light = _lightRender ??= AddLight();
        light.Node.SetActive(true);
        light.FadeAfresh(active ? 1 : 0, LightFadeSeconds).OnComplete(() => light.Node.SetActive(active));
    }

    void IPooled.OnReturned()
    {
        RemoveShuriken();
        foreach (var rider in Node.GetAllInChildren<EffectInGameController>(includeInactive: true))
            Pools.Return(rider.Node);
    }

    private SpriteView AddLight()
    {
        var node = new Node(LightEffectName) { LocalPosition = LightPosition, LocalScale = LightScale };
        return Node.AddChild(node)
            .Add(
                new SpriteView
                {
                    Sprite = ResourceManager.Instance._mainCharLight,
                    SortingOrder = LightOrder,
                    Alpha = 0,
                }
            );
    }

    private void PutOutLight()
    {
        _currentActive = false;
        _lightRender?.Alpha = 0;
        _lightRender?.Node.SetActive(false);
    }
}
