namespace Kordens.Game.Traps;

/// <summary>What the template of every bomb holds.</summary>
/// <param name="controller">The mover, on the root.</param>
/// <param name="_rotateTrf">Leans to the slope, with the picture and the markers.</param>
/// <param name="_fxBoomFire">The burning fuse.</param>
/// <param name="_checkerActive">A racer entering it sets the bomb off.</param>
/// <param name="_checkDameTrigger">A racer entering it during the explosion is hurt.</param>
internal sealed record BombParts(
    Controller2Ds controller,
    Node _rotateTrf,
    Rig _bomb,
    ParticleEffect _fxBoomFire,
    CheckerCollider _checkerActive,
    CheckerCollider _checkDameTrigger,
    Node _leftRay,
    Node _rightRay
);
