namespace Kordens.Game.Characters;

/// <summary>Loading and fading of rigs, in the world and in the interface alike.</summary>
public static class SkeletonUtil
{
    /// <summary>Shows a skeleton in a skin, and tells whether anything changed.</summary>
    /// <param name="rig">The figure.</param>
    /// <param name="data">What it is to show.</param>
    /// <param name="skinName">A skin of that skeleton.</param>
    /// <param name="forceReload">True only switches the skin when the skeleton is the same; false always loads afresh.</param>
    public static bool SetData(Rig rig, Skeleton data, string skinName, bool forceReload)
    {
        if (rig.Skeleton == data && forceReload)
            return rig.SkinName != skinName && rig.SetSkin(skinName);

        rig.Load(data, skinName);
        return true;
    }

    public static void DOFade(Rig rig, float val, float time, Action? onComplete = null) =>
        rig.FadeTo(val, time).OnComplete(onComplete);

    public static void SetColorAlpha(Rig rig, float val) => rig.Alpha = val;
}
