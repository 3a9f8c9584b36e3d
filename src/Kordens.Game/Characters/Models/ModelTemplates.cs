namespace Kordens.Game.Characters;

/// <summary>The racers' bodies: one template for each character type, under its model name.</summary>
public static class ModelTemplates
{
    public const string RunDust = "run-dust";

    /// <summary>Well below the alpha of a flashing body, which would otherwise show its joints for seconds on end.</summary>
    private const float SolidFrom = 0.5f;

    /// <summary>Fills the pool "character_skin".</summary>
    public static Pool Define(Pool pool)
    {
        foreach (var type in Enum.GetValues<enumCharacterType>())
        {
            if (CharacterHelper.GetCharacterModelName(type) is { } name)
                pool.Define(name, () => Build(name, type));
        }
        return pool;
    }

    private static Node Build(string name, enumCharacterType type)
    {
        var body = Rig.Create(ResourceManager.Instance.GetSkeletonCharacter(type, out var skin)!, skin);
        body.SolidFrom = SolidFrom;
        var wings = Rig.Create(RacerRigs.Wings);
        var dust = ParticleEffect.Create(RunDust, playsWhenEnabled: false);
        dust.SortingOrder = LAYER_MANAGER.MEAT;

        return new Node(name, dust.Node, wings.Node.Inactive(), body.Node).With(
            new CharacterModelController
            {
                _characterAnim = body,
                _animDie = wings,
                _smokeRun = dust,
                _ghostTrail = body.AddGhostTrail(),
            }
        );
    }
}
