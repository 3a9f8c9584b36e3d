/*
 * Draws a small tree of coloured squares, applies one named change, and compares the resulting
 * vertices with those of a canvas that had drawn nothing before the change. Each case runs twice
 * through Drawn, with zero and with two earlier frames, each time with its own display, run and
 * Tree. Every square carries its number in the red channel, so Marks can read the drawing order
 * back from the vertices.
 */
using Kordens.Engine.Tests.Drawing;

namespace Kordens.Engine.Tests.Ui;

/// <summary>A canvas keeps its drawing order between frames; every kind of change to its tree must still show at once.</summary>
public sealed class CanvasDrawingTests
{
    /// <summary>
    /// Each row pairs a change with the marks expected in drawing order, where a parent comes
    /// before its children and siblings follow their order. So 3 moved under 1 gives 1, 3, 2, 4. A
    /// mark that is missing was not drawn at all.
    /// </summary>
    public static TheoryData<string, int[]> Changes =>
        new()
        {
            { "nothing", [1, 2, 3, 4] },
            { "child added", [1, 2, 3, 6, 4] },
            { "child destroyed", [1, 3, 4] },
            { "sibling moved first", [4, 1, 2, 3] },
            { "reparented", [1, 3, 2, 4] },
            { "switched off", [1, 4] },
            { "switched on", [1, 2, 3, 4, 5] },
            { "visual disabled", [1, 3, 4] },
            { "visual added", [1, 7, 2, 3, 4] },
            { "visual removed", [2, 3, 4] },
            { "group added", [2, 3, 4] },
            { "group faded out", [1, 4] },
            { "clipped", [1, 4] },
            { "own canvas", [1, 4, 2, 3] },
            { "recoloured", [1, 8, 3, 4] },
            { "moved", [1, 2, 3, 4] },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_after_some_frames_draws_what_a_new_canvas_draws(string change, int[] marks)
    {
        var fresh = Drawn(change, framesBefore: 0);
        var kept = Drawn(change, framesBefore: 2);

        // The marks pin down the right order on the fresh canvas; the full vertices then hold the
        // kept canvas to it, positions included. The case "moved" depends on that, as its marks
        // are the same as for "nothing".
        Assert.Equal(marks, Marks(fresh));
        Assert.Equal(fresh, kept);
    }

    /// <summary>The vertices of the frame after the change, with so many frames drawn before it.</summary>
    private static Vertex[] Drawn(string change, int framesBefore)
    {
        var display = new FakeDisplay();
        using var run = display.Start();
        var tree = new Tree();
        // These frames let the canvas build the order that the change must then put out of date.
        for (var i = 0; i < framesBefore; i++)
            display.Frame();

        tree.Change(change);
        run.Tick();
        display.Frame();
        return [.. display.Vertices];
    }

    /// <summary>
    /// Each mark draws one quad of four vertices, and its first vertex is enough: red 0.3 becomes
    /// 3. Rounding absorbs the float error of the division in Shade.
    /// </summary>
    private static int[] Marks(Vertex[] vertices) =>
        [.. vertices.Chunk(4).Select(quad => (int)MathF.Round(quad[0].Color.X * 10))];

    /// <summary>1, then 2 and 3 inside a group, then 4, whose child 5 is switched off.</summary>
    private sealed class Tree
    {
        private readonly Node _first = Marked(1, -400);
        private readonly Node _inner = Marked(2, -300);
        private readonly Node _innerLast = Marked(3, -200);
        private readonly Node _group;
        private readonly Node _last = Marked(4, 0);
        private readonly Node _hidden = Marked(5, 100);

        public Tree()
        {
            _group = new Node("Group", _inner, _innerLast).With(new Group());
            _last.AddChild(_hidden).SetActive(false);
            Stage.Spawn(new Node("Canvas", _first, _group, _last).With(new Canvas()));
        }

        public void Change(string change)
        {
            switch (change)
            {
                case "child added":
                    _group.AddChild(Marked(6, 200));
                    break;
                case "child destroyed":
                    _inner.Destroy();
                    break;
                case "sibling moved first":
                    _last.MoveToFirstSibling();
                    break;
                case "reparented":
                    _innerLast.SetParent(_first, keepWorld: false);
                    break;
                case "switched off":
                    _group.SetActive(false);
                    break;
                case "switched on":
                    _hidden.SetActive(true);
                    break;
                case "visual disabled":
                    _inner.Require<Mark>().Enabled = false;
                    break;
                case "visual added":
                    // The node now has two visuals, and the newer one is drawn straight after the
                    // first, before the next sibling.
                    _first.Add(new Mark { Color = Shade(7) });
                    break;
                case "visual removed":
                    _first.Remove(_first.Require<Mark>());
                    break;
                case "group added":
                    // The group sits on the first node alone, so only mark 1 disappears.
                    _first.Add(new Group { Alpha = 0 });
                    break;
                case "group faded out":
                    _group.Require<Group>().Alpha = 0;
                    break;
                // A clipping frame of no size leaves nothing of marks 2 and 3.
                case "clipped":
                    (_group.Frame.Clips, _group.Frame.Size) = (true, Vector2.Zero);
                    break;
                case "own canvas":
                    // The higher sorting order takes 2 and 3 out of their place and draws them
                    // after 4, the last of the outer canvas.
                    _group.Add(new Canvas { SortingOrder = 1 });
                    break;
                case "recoloured":
                    _inner.Require<Mark>().Color = Shade(8);
                    break;
                case "moved":
                    _last.LocalPosition = new(300, 600);
                    break;
            }
        }

        private static Node Marked(int mark, float x) =>
            new Node($"Mark{mark}") { LocalPosition = new(x, 0) }.With(new Mark { Color = Shade(mark) });

        /// <summary>
        /// Marks multiplies by 10 to undo this, so a new mark must stay within 1 to 10 to remain a
        /// valid, distinct shade.
        /// </summary>
        private static Color Shade(int mark) => new(mark / 10f, 0, 0);
    }

    private sealed class Mark : Visual
    {
        /// <summary>
        /// The fill is white, so the shade found in the vertices comes from the visual's own Color.
        /// Drawing more than this one quad would upset the grouping by four in Marks.
        /// </summary>
        protected override void Draw(Batch batch) => batch.Fill(new Box(0, 0, 100, 100), Color.White);
    }
}
