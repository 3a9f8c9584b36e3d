namespace Kordens.Tools.Bench;

/// <summary>
/// Notes in which frame a race does something for the first time: each kind of racer's report, each card, each
/// sound, and each image of art or letters that the frame needed made. Whatever a game builds, reads or links only when it is first needed costs its time in such a frame. What
/// is noted is put into words only when asked, so that noting costs the frame next to nothing.
/// </summary>
public sealed class FirstUses : Component
{
    // Room for all a race has, so that noting allocates nothing that would be counted against the game.
    private const int MostKinds = 512;

    // Of reference types and plain numbers only: the library's code for those comes compiled, where code for a pair of
    // numbers would be compiled in the very frame that it is first needed.
    private readonly HashSet<long> _reports = new(MostKinds);
    private readonly HashSet<string> _sounds = new(MostKinds);

    private readonly List<News> _news = new(capacity: 4096);

    /// <summary>The frame in progress, which gets what is heard from now on.</summary>
    public int Frame { get; set; }

    /// <summary>Starts noting in the race in progress. It goes with the match.</summary>
    public static FirstUses Begin() => GamePlayController.Instance.Node.Add(new FirstUses());

    public bool HasAnyIn(int frame) => _news.Count > 0 && _news[^1].Frame == frame;

    /// <summary>Of the frame in progress, once it is drawn.</summary>
    public void NoteImages(int count) => _news.Add(new News(Frame, Action: 0, Card: 0, Sound: null, count));

    /// <summary>Such as "card BananaGun, sound sfx_dash, 2 images"; "" for a frame without news.</summary>
    public string Describe(int frame)
    {
        var words = new List<string>();
        foreach (var (at, action, card, sound, images) in _news)
        {
            if (at != frame)
                continue;
            words.Add(
                sound is not null ? $"sound {sound}"
                : images > 0 ? $"{images} images"
                : card != 0 ? $"card {(enumCardType)card}"
                : $"{(enumCharEvent)action}"
            );
        }
        return string.Join(", ", words);
    }

    protected override void OnEnable()
    {
        AddListener<string, int, List<RecordValue>>(this, MultiplayerTimeline.RECORD_ACTION, Hear);
        Sounds.Played += Hear;
    }

    protected override void OnDisable()
    {
        RemoveListener<string, int, List<RecordValue>>(this, MultiplayerTimeline.RECORD_ACTION, Hear);
        Sounds.Played -= Hear;
    }

    private void Hear(string racer, int action, List<RecordValue> values)
    {
        var card = action == (int)enumCharEvent.CHARACTER_DEPLOY_CARD && values[0].TryGetWhole(out var type) ? type : 0;
        if (_reports.Add((long)action << 32 | (uint)card))
            _news.Add(new News(Frame, action, card, Sound: null, Images: 0));
    }

    private void Hear(string sound)
    {
        if (_sounds.Add(sound))
            _news.Add(new News(Frame, Action: 0, Card: 0, sound, Images: 0));
    }

    private readonly record struct News(int Frame, int Action, int Card, string? Sound, int Images);
}
