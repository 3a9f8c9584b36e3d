namespace Kordens.Game.Menu;

/// <summary>What every item of the avatar screen's lists shows.</summary>
/// <param name="Button">The whole tile.</param>
/// <param name="Icon">The item's picture.</param>
/// <param name="Name">Its name.</param>
/// <param name="Check">The tick and outline of the item in use.</param>
public sealed record AvatarTile(Button Button, Picture Icon, Label Name, Node Check);

/// <summary>One choice in a list of the avatar screen. It asks for changes over the bus, and never calls the screen.</summary>
public abstract class BasicItemAvatar : Component
{
    private readonly string _changeKey;
    private readonly string _refreshKey;

    protected BasicItemAvatar(AvatarTile tile, AvatarTag tag, string changeKey)
    {
        (Tile, _changeKey, _refreshKey) = (tile, changeKey, AvatarEvents.CheckUsing(tag));
        tile.Button.Clicked += OnClickItem;
    }

    public AvatarTile Tile { get; }

    public string _ID { get; private set; } = "";

    /// <summary>As the profile's record has it now.</summary>
    protected abstract enumItemState State { get; }

    /// <summary>Shows the record's present state.</summary>
    public virtual void CheckUsing()
    {
        Tile.Check.SetActive(State == enumItemState.Using);
        foreach (var image in Node.GetAllInChildren<Picture>(includeInactive: true))
            image.Grey = State == enumItemState.Lock;
    }

    /// <summary>Chooses the item or, if it is in use, none.</summary>
    public virtual void OnClickItem()
    {
        if (State != enumItemState.Lock)
            DispatchAll(_changeKey, State == enumItemState.Using ? "" : _ID);
    }

    protected void Initialize(string id, Sprite? icon)
    {
        _ID = Node.Name = id;
        Tile.Icon.Sprite = icon;
        Tile.Name.Text = Localisation.Get($"{id.ToUpperInvariant()}_{LOCALIZE_CONSTANT.CHARACTER_NAME}");
        CheckUsing();
        AddListener(this, _refreshKey, CheckUsing);
    }

    protected override void OnDestroy() => RemoveListener(this, _refreshKey, CheckUsing);
}
