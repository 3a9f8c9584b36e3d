namespace Kordens.Game.Characters;

/// <summary>A figure on a menu screen, which reports each loop of its animation to whoever loaded it last.</summary>
public abstract class FigurePreview : Component
{
    protected FigurePreview(Rig figure) => figure.Completed += OnCompleteAnim;

    protected Action? _completeAnim { get; set; }

    public void OnCompleteAnim(string animation) => _completeAnim?.Invoke();

    /// <summary>Puts a preview on a new node, with its figure below it and unseen until the first load.</summary>
    protected static T Mount<T>(T preview, Rig figure, float scale)
        where T : FigurePreview
    {
        figure.Alpha = 0;
        figure.Node.LocalScale = new(scale);
        return new Node(typeof(T).Name, figure.Node).Add(preview);
    }
}
