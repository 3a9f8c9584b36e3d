namespace Kordens.Engine.Ui;

/// <summary>
/// Chainable steps for building interface templates. Each works on the component's node and returns the component;
/// for a bare node, start from <c>node.Frame</c>.
/// </summary>
public static class Placing
{
    extension(Node node)
    {
        /// <summary>The node's rectangle, added on first use: centred in its parent, with no size.</summary>
        public Frame Frame => Ui.Frame.Of(node) ?? Ui.Frame.AddTo(node);

        /// <summary>The node's group, added on first use.</summary>
        public Group Group => node.Get<Group>() ?? node.Add(new Group());
    }

    extension<T>(T element)
        where T : Component
    {
        /// <summary>Puts the element's pivot (its middle, unless changed) at an offset from a point of the parent.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            var frame = element.Node.Frame;
            var size = frame.Size;
            frame.AnchorMin = frame.AnchorMax = anchor;
            frame.Size = size;
            return element.At(x, y);
        }

        /// <summary>Puts a corner or edge of the element at an offset from the same corner or edge of the parent.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) => element.Pivoted(anchor).Anchored(anchor, x, y);

        /// <summary>Sets the offset from the anchor, which is the parent's middle unless changed.</summary>
        public T At(float x, float y)
        {
            element.Node.Frame.AnchoredPosition = new(x, y);
            return element;
        }

        public T Sized(float width, float height) => element.Sized(new Vector2(width, height));

        public T Sized(Vector2 size)
        {
            element.Node.Frame.Size = size;
            return element;
        }

        public T Pivoted(Vector2 pivot)
        {
            element.Node.Frame.Pivot = pivot;
            return element;
        }

        /// <summary>Fills the parent, less the same margin all round; a negative margin overhangs.</summary>
        public T Stretched(float margin = 0) => element.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            var frame = element.Node.Frame;
            frame.AnchorMin = Anchor.BottomLeft;
            frame.AnchorMax = Anchor.TopRight;
            frame.SetOffsets(new(left, bottom), new(-right, -top));
            return element;
        }

        /// <summary>A band of the parent's width, pinned to its top, middle or bottom.</summary>
        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0)
        {
            var frame = element.Node.Frame;
            frame.AnchorMin = anchor with { X = 0 };
            frame.AnchorMax = anchor with { X = 1 };
            frame.Pivot = anchor with { X = 0.5f };
            frame.ExtraSize = new(-2 * margin, height);
            return element.At(0, y);
        }

        /// <summary>Covers the whole window, or just its width or height, even from inside a narrower parent.</summary>
        public T FillingWindow(Axis? only = null)
        {
            element.Node.Add(new WindowFit { Only = only });
            return element;
        }

        public T Scaled(float scale)
        {
            element.Node.LocalScale = new(scale);
            return element;
        }

        public T Rotated(float degrees)
        {
            element.Node.LocalRotation = degrees;
            return element;
        }

        /// <summary>Names the node; tools and tests find buttons by it.</summary>
        public T Named(string name)
        {
            element.Node.Name = name;
            return element;
        }

        /// <summary>Starts the node switched off.</summary>
        public T Inactive()
        {
            element.Node.SetActive(false);
            return element;
        }

        /// <summary>Lets the pointer pass through the element and all below it.</summary>
        public T Untouchable()
        {
            element.Node.Group.BlocksHits = false;
            return element;
        }

        public T Clipped()
        {
            element.Node.Frame.Clips = true;
            return element;
        }

        /// <summary>Adds children, each with a frame, so that one not yet placed is centred. Later ones are in front.</summary>
        public T With(params ReadOnlySpan<Element> children)
        {
            foreach (var child in children)
                element.Node.AddChild(child.Node.Frame.Node);

            return element;
        }
    }

    public static T Tinted<T>(this T visual, Color color)
        where T : Visual
    {
        visual.Color = color;
        return visual;
    }
}
