namespace Kordens.Engine.Scenes;

/// <summary>
/// Objects built once and used many times. Spare ones wait, inactive, under the pool's node. Give them back through
/// <see cref="Pools.Return(Node)"/>. Destroying the pool destroys them all, wherever they are.
/// </summary>
public sealed class Pool(string name) : Component
{
    /// <summary>The real time that the stock of a waking pool may take in one tick, so that a spinner keeps turning.</summary>
    private static readonly TimeSpan FillingBudget = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<string, Shelf> _shelves = [];
    private readonly List<Ticket> _out = [];

    /// <summary>The lent objects that go back at a set time, in the order they were lent.</summary>
    private readonly List<Ticket> _timed = [];

    /// <summary>No timed object is due before this game time; it may be earlier than the first that is.</summary>
    private double _firstDueAt = double.PositiveInfinity;
    private long _lendings;

    public string Name => name;

    public int TakenCount
    {
        get
        {
            ForgetDestroyed();
            return _out.Count;
        }
    }

    /// <summary>Names a template, and builds <paramref name="stock"/> objects ahead (when the pool wakes, if it has not yet).</summary>
    public Pool Define(string template, Func<Node> build, int stock = 0)
    {
        var shelf = _shelves[template] = new Shelf(build, stock);
        if (IsAwake)
            Fill(shelf);
        return this;
    }

    /// <summary>An active object with its template's own placement, or null for an unknown template.</summary>
    /// <param name="template">A name given to <see cref="Define"/>.</param>
    /// <param name="position">Where to put it in the world, before it is activated.</param>
    /// <param name="parent">What to put it under; by default the pool's node.</param>
    public Node? Take(string template, Vector2? position = null, Node? parent = null)
    {
        if (!_shelves.TryGetValue(template, out var shelf))
            return null;

        var ticket = shelf.Spare.TryDequeue(out var spare) ? spare : Build(shelf);
        var node = ticket.Node;
        if (node.IsDestroyed)
            return Take(template, position, parent);

        ticket.Lend();
        node.SetParent(parent ?? Node, keepWorld: false);
        node.Local = ticket.BuiltPose;
        if (position is { } place)
            node.Position = place;
        node.SetActive(true);
        if (ticket.IsOut)
            Notify(node, static pooled => pooled.OnTaken());
        return node;
    }

    public void ReturnAll()
    {
        foreach (var ticket in _out.ToArray())
            ticket.Return();
    }

    /// <summary>
    /// Takes everything back, destroys it and builds the stock afresh. A pool that outlives the scene it served needs
    /// this, because a used object keeps alive whatever it last referred to.
    /// </summary>
    public void Renew()
    {
        ReturnAll();
        foreach (var shelf in _shelves.Values)
        {
            while (shelf.Spare.TryDequeue(out var used))
                used.Node.DestroyNow();
            Fill(shelf);
        }
    }

    protected override void OnWake() => Pools.ByName[name] = this;

    /// <summary>A take before the stock is complete builds its own object.</summary>
    protected override void OnEnable() => StartRoutine(FillInTurn());

    protected override void OnUpdate()
    {
        if (!Ticket.IsDueBy(_firstDueAt))
            return;
        using var due = Scratch<Ticket>.Borrow();
        _timed.RemoveAll(static ticket => ticket.IsDestroyed);
        due.List.AddRange(_timed);
        foreach (var ticket in due.List)
            ticket.ReturnIfDue();

        _firstDueAt = double.PositiveInfinity;
        foreach (var ticket in _timed)
            _firstDueAt = Math.Min(_firstDueAt, ticket.ReturnAt);
    }

    /// <summary>An object destroyed while lent is no longer anybody's.</summary>
    private void ForgetDestroyed() => _out.RemoveAll(static ticket => ticket.IsDestroyed);

    protected override void OnDestroy()
    {
        if (Pools.Named(name) == this)
            Pools.ByName.Remove(name);
        foreach (var ticket in _out.ToArray())
            ticket.Node.DestroyNow();
    }

    private IEnumerator<Wait> FillInTurn()
    {
        var clock = Runtime.Current.Host.Clock;
        var began = clock.GetTimestamp();
        foreach (var shelf in _shelves.Values.ToArray())
        {
            while (shelf.Spare.Count < shelf.Stock)
            {
                shelf.Spare.Enqueue(Build(shelf));
                if (clock.GetElapsedTime(began) < FillingBudget)
                    continue;
                yield return Wait.Tick;
                began = clock.GetTimestamp();
            }
        }
    }

    private void Fill(Shelf shelf)
    {
        while (shelf.Spare.Count < shelf.Stock)
            shelf.Spare.Enqueue(Build(shelf));
    }

    private Ticket Build(Shelf shelf)
    {
        var node = Node.AddChild(shelf.Build().Inactive());
        return node.Add(new Ticket(this, shelf, node.Local));
    }

    private static void Notify(Node node, Action<IPooled> message)
    {
        using var listeners = Scratch<IPooled>.Borrow();
        foreach (var listener in node.GetAllInChildren(listeners.List, includeInactive: true))
        {
            try
            {
                // A pooled object that merely rides on this one has comings and goings of its own.
                if (((Component)listener).Node.GetInParents<Ticket>()?.Node == node)
                    message(listener);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal sealed record Shelf(Func<Node> Build, int Stock)
    {
        public Queue<Ticket> Spare { get; } = new();
    }

    /// <summary>Marks a node as pooled and tracks its present use.</summary>
    internal sealed class Ticket(Pool pool, Shelf shelf, Pose builtPose) : Component
    {
        private double _returnAt;

        /// <summary>Tells the lendings apart, oldest first.</summary>
        private long _lending;

        public Pose BuiltPose => builtPose;

        public bool IsOut { get; private set; }

        private bool IsTimed => _returnAt != double.PositiveInfinity;

        public double ReturnAt => _returnAt;

        public static bool IsDueBy(double returnAt) => returnAt <= GameTime.Now + TickClock.Tolerance;

        public void Lend()
        {
            IsOut = true;
            _returnAt = double.PositiveInfinity;
            _lending = pool._lendings++;
            pool.ForgetDestroyed();
            pool._out.Add(this);
        }

        public void ReturnAfter(float seconds)
        {
            var returnAt = GameTime.Now + seconds;
            if (!IsOut || IsDestroyed || returnAt >= _returnAt)
                return;
            if (!IsTimed)
                JoinTimed();
            _returnAt = returnAt;
            pool._firstDueAt = Math.Min(pool._firstDueAt, returnAt);
        }

        public void ReturnIfDue()
        {
            if (IsDueBy(_returnAt))
                Return();
        }

        public void Return()
        {
            if (!IsOut || IsDestroyed)
                return;

            IsOut = false;
            Forget();
            Notify(Node, static pooled => pooled.OnReturned());
            Node.SetActive(false);
            Node.EndUse();
            if (pool.IsDestroyed)
                return;
            Node.SetParent(pool.Node, keepWorld: false);
            shelf.Spare.Enqueue(this);
        }

        /// <summary>
        /// An object destroyed while lent, with the scene it was lent to, leaves the books at once: they would keep
        /// that whole scene alive until the next lending.
        /// </summary>
        protected override void OnDestroy() => Forget();

        private void Forget()
        {
            pool._out.Remove(this);
            if (IsTimed)
                pool._timed.Remove(this);
            _returnAt = double.PositiveInfinity;
        }

        /// <summary>Due objects go back in the order they were lent, whatever order their times were set in.</summary>
        private void JoinTimed()
        {
            var timed = pool._timed;
            var index = timed.Count;
            while (index > 0 && timed[index - 1]._lending > _lending)
                index--;
            timed.Insert(index, this);
        }
    }
}
