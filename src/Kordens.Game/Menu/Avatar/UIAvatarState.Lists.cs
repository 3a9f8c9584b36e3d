/*
 * Runs the three inner tabs of the avatar screen. SwitchTag drops the old tab's listeners and
 * items, fills the list for the new one, pads it with vacancies, then animates the list and
 * restyles the tabs. Items report clicks over the bus, and the Change methods in the class's other
 * half answer them. _currTag holds the open tab and is updated last, because the slide's direction
 * depends on the old value.
 */
namespace Kordens.Game.Menu;

public sealed partial class UIAvatarState
{
    /// <summary>
    /// Two full rows of the three-column grid.
    /// </summary>
    private const int PlacesInView = 6;
    private const float _timeMove = 0.5f;
    private const float ListFadeOutSeconds = 0.05f;
    private const float ListSlide = 400;
    private const float SelectedTabY = 96;
    private const float RestingTabY = 70;
    private const float SelectedIconY = 24;
    private const float RestingIconY = 17;

    private static readonly Color RestingTint = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Starts as Avatar, the enum's zero, before any list exists. That is why Initialize must force
    /// its first switch.
    /// </summary>
    private AvatarTag _currTag;

    /// <summary>By <see cref="AvatarTag"/>.</summary>
    public required IReadOnlyList<UIMenuTag> _tagButton { get; init; }

    /// <summary>The underline of the open tab.</summary>
    public required Frame _lineBlack { get; init; }

    /// <summary>The list, at rest at x = 0.</summary>
    public required ScrollArea _scrollRect { get; init; }
    public required ListRenderer _listRenderer { get; init; }
    public required EmptyListNote _notAvailable { get; init; }

    /// <summary>The only boots that the list may show.</summary>
    public required IReadOnlyCollection<string> listBootAvailable { get; init; }

    /// <summary>The only pets that the list may show.</summary>
    public required IReadOnlyCollection<string> listPettAvailable { get; init; }

    public void OnButtonAvatar() => SwitchTag(AvatarTag.Avatar, force: false);

    public void OnButtonBoost() => SwitchTag(AvatarTag.Boots, force: false);

    public void OnButtonPet() => SwitchTag(AvatarTag.Pet, force: false);

    protected override void OnDestroy() => StopListening();

    /// <summary>
    /// Keeps records that are active, not locked and named in the design data, in their saved
    /// order.
    /// </summary>
    private static IEnumerable<Items> Owned(IEnumerable<Items> items, IReadOnlyCollection<string> available) =>
        items.Where(item =>
            item is { IsActive: true, State: not enumItemState.Lock } && available.Contains(item.ItemID)
        );

    private void SwitchTag(AvatarTag state, bool force)
    {
        if (state == _currTag && !force)
            return;

        // Takes off all the change handlers, so it must run before fillList adds the new tab's
        // own.
        StopListening();
        // Brings Count back to 0, on which the checks for an empty list rely.
        _listRenderer.ClearList(clearObj: true);
        _notAvailable.Node.SetActive(false);
        Action fillList = state switch
        {
            AvatarTag.Boots => InitListBoots,
            AvatarTag.Pet => InitListPets,
            _ => InitListAvatar,
        };
        fillList();
        // Two items get four vacancies, and six or more get none. An empty list is left empty, so
        // that the note stands alone.
        while (_listRenderer.Count is > 0 and < PlacesInView)
            _listRenderer.AddRender(AvatarItemLayout.Vacancy);

        // The new list comes from the side of its tab: Avatar to Pet gives sign(2 - 0), so +400,
        // and Pet to Boots gives -400. A forced switch to the same tab gives 0 and only fades.
        ShowList(fromX: Math.Sign(state - _currTag) * ListSlide);
        foreach (var (index, tab) in _tagButton.Index())
            ShowTag(tab, isShow: index == (int)state);
        _currTag = state;
    }

    private void InitListAvatar()
    {
        // Held as a list because it is read twice, for the tiles and for the check of who is in
        // use.
        var owned = Saves
            .MainData.ListCharacter.Where(avatar => avatar is { IsActive: true, State: not enumItemState.Lock })
            .ToList();
        _listRenderer.AddRender(AvatarItemLayout.Character).Initialize(avatar: null);
        foreach (var avatar in owned)
            _listRenderer.AddRender(AvatarItemLayout.Character).Initialize(avatar);

        AddListener<string>(this, AvatarEvents.ChangeAvatar, ChangeAvatar);
        // Sent only once the items exist, since the random one starts to listen in its Initialize.
        // It is ticked when no listed character is in use.
        DispatchAll(AvatarEvents.CheckUsingRandomItem, !owned.Exists(avatar => avatar.State == enumItemState.Using));
    }

    private void InitListBoots()
    {
        foreach (var boots in Owned(Saves.MainData.ListBoots, listBootAvailable))
            _listRenderer.AddRender(AvatarItemLayout.Boots).Initialize(boots);
        // Checked before SwitchTag adds vacancies, which count as items too.
        if (_listRenderer.Count == 0)
            _notAvailable.Show("boot", "AVATAR_NO_BOOTS");

        AddListener<string>(this, SaveManager.CHANGE_BOOTS, ChangeBoots);
        AddListener<string>(this, AvatarEvents.ChangeCharacterSkin, ChangeCharacterSkin);
    }

    private void InitListPets()
    {
        foreach (var pet in Owned(Saves.MainData.ListPet, listPettAvailable))
            _listRenderer.AddRender(AvatarItemLayout.Pet).Initialize(pet);
        if (_listRenderer.Count == 0)
            _notAvailable.Show("paw", "AVATAR_NO_PETS");

        AddListener<string>(this, SaveManager.CHANGE_PETS, ChangePets);
    }

    private void StopListening()
    {
        RemoveListener<string>(this, AvatarEvents.ChangeAvatar, ChangeAvatar);
        RemoveListener<string>(this, AvatarEvents.ChangeCharacterSkin, ChangeCharacterSkin);
        RemoveListener<string>(this, SaveManager.CHANGE_BOOTS, ChangeBoots);
        RemoveListener<string>(this, SaveManager.CHANGE_PETS, ChangePets);
    }

    private void ShowList(float fromX)
    {
        var list = _scrollRect.Node;
        // A second click within 0.55 seconds finds the last switch still running. Without this,
        // old and new fades would pull at the same group.
        Tweens.Kill(list);
        Tweens.Kill(list.Group);
        _scrollRect.Offset = 0;
        // The jump to fromX waits for the fade-out to end, so it happens while the list can't be
        // seen. The slide and the fade-in then run together.
        list.Group.FadeTo(0, ListFadeOutSeconds).OnComplete(SlideIn);

        void SlideIn()
        {
            list.Frame.AnchoredPosition = list.Frame.AnchoredPosition.WithX(fromX);
            list.Frame.SlideXTo(0, _timeMove).Eased(Ease.OutQuart);
            list.Group.FadeTo(1, _timeMove);
        }
    }

    /// <summary>
    /// Sets every property that differs between the two looks, so it can be called in any order and
    /// again on the same tab.
    /// </summary>
    private void ShowTag(UIMenuTag tab, bool isShow)
    {
        var frame = tab._rectTransform;
        frame.AnchoredPosition = frame.AnchoredPosition.WithY(isShow ? SelectedTabY : RestingTabY);
        tab._icon.AnchoredPosition = tab._icon.AnchoredPosition.WithY(isShow ? SelectedIconY : RestingIconY);
        tab._text.Node.SetActive(isShow);
        foreach (var image in frame.Node.GetAllInChildren<Picture>())
            image.Color = isShow ? Color.White : RestingTint;
        // The loop above tints the pictures under the tab, and this face is one of them, so its
        // own colour is put back afterwards.
        tab.RestingFace.Tinted(Color.White).Node.SetActive(!isShow);
        tab.RestingCaption.Node.SetActive(!isShow);

        // Uses Position and not AnchoredPosition because the line and the tab have different
        // parents. Only x is taken, so the line keeps its height on the tray.
        if (isShow)
            _lineBlack.Node.Teleport(_lineBlack.Node.Position.WithX(frame.Node.Position.X));
    }
}
