namespace MainGame.Engine.Widgets;

/// <summary>The words that screens are laid out in; take them in with <c>using static</c>.</summary>
public static class Layout
{
    /// <summary>An unseen widget as large as its parent, to hold others.</summary>
    public static Widget Group(params IWidget[] children) => new Widget("Group").Filling().With(children);

    public static Stack Row(params IWidget[] children) => new Stack(vertical: false).With(children);

    public static Stack Column(params IWidget[] children) => new Stack(vertical: true).With(children);

    /// <summary>A label one line high.</summary>
    public static Label Label(TextStyle style, string text = "", float width = 400) => new Label(style, text).Sized(width, style.Size * 1.3f);

    public static Image Icon(Picture picture, float size = 48) => new Image(picture).Sized(size, size);

    public static Image Slab(Color tone, float width, float height, params IWidget[] children) =>
        new Image(Theme.Slab(tone, MathF.Min(MathF.Round(height * 0.3f), 26))).Sized(width, height).With(children);

    /// <summary>A surface that the pointer does not pass through.</summary>
    public static Image Panel(Color tone, float width, float height, params IWidget[] children) =>
        new Image(Theme.Panel(tone)) { BlocksPointer = true }.Sized(width, height).With(children);

    /// <summary>Dims the whole screen and keeps the pointer from it.</summary>
    public static Image Scrim() => new Image { Color = Tone.Scrim, BlocksPointer = true }.Filling();

    public static Slider Bar(Color tone, float width, float height = 32)
    {
        var radius = MathF.Floor(height / 2) - 2;
        var fill = new Image(Theme.Flat(radius - 3)) { Color = tone, FillAmount = 0 }.Filling(4);
        return new Image(Theme.Flat(radius)) { Color = Palette.Ink }.Sized(width, height).With(fill).Add(new Slider(fill));
    }

    public static Toggle Switch()
    {
        var knob = Icon(Theme.Disc(Tone.Paper), 56);
        var track = new Image().Sized(104, 52).With(knob);
        var toggle = track.Add(new Toggle(on =>
        {
            track.Picture = Theme.Panel(on ? Tone.Go : Tone.Quiet, radius: 18);
            knob.Anchored = new Vector2(on ? 26 : -26, 1);
        }));
        toggle.IsOn = false;
        return toggle;
    }

    public static InputField TextField(float width, int maxCharacters)
    {
        var label = new Label(TextStyle.Prose with { Size = 30, Heavy = true }).Filling(12);
        return new Image(Theme.Well(Color.White)).Sized(width, 64).With(label).Add(new InputField(label) { MaxCharacters = maxCharacters });
    }

    public static RecycledList ScrollList(float width, float height, bool vertical = true) =>
        new Widget("List").Sized(width, height).Add(new RecycledList(vertical));

    public static VirtualJoystick Joystick(float size = 170)
    {
        var knob = Icon(Theme.Disc(Tone.Paper), size * 0.46f);
        var pad = new Image(Theme.Flat(size / 2 - 2)) { Color = Palette.Ink.WithAlpha(0.28f) };
        return pad.Sized(size, size).With(knob).Add(new VirtualJoystick(knob));
    }

    extension<T>(T item)
        where T : IWidget
    {
        public T With(params IWidget[] children)
        {
            foreach (var child in children)
                item.Widget.Attach(child.Widget);
            return item;
        }

        public T Sized(float width, float height)
        {
            item.Widget.SizeDelta = new Vector2(width, height);
            return item;
        }

        /// <summary>Puts the widget's own corner, side or middle at the same one of its parent, and then moves it by an offset.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var widget = item.Widget;
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot, widget.Anchored) = (anchor, anchor, anchor, new Vector2(x, y));
            return item;
        }

        /// <summary>Puts the widget's middle at an offset from an anchor, so that it pops and turns round its middle.</summary>
        public T CenteredAt(Vector2 anchor, float x = 0, float y = 0)
        {
            item.At(anchor, x, y).Widget.Pivot = Anchor.Center;
            return item;
        }

        /// <summary>Stretches the widget over its parent.</summary>
        public T Filling(float margin = 0) => item.Filling(margin, margin, margin, margin);

        public T Filling(float left, float top, float right, float bottom)
        {
            var widget = item.Widget;
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Anchor.BottomLeft, Anchor.TopRight, Anchor.Center);
            (widget.SizeDelta, widget.Anchored) = (-new Vector2(left + right, top + bottom), new Vector2(left - right, bottom - top) / 2);
            return item;
        }

        public T Named(string name)
        {
            item.Widget.Name = name;
            return item;
        }

        public T Hidden()
        {
            item.Widget.Active = false;
            return item;
        }

        /// <summary>Scales the widget; 0 readies it to pop in.</summary>
        public T Scaled(float scale)
        {
            item.Widget.LocalScale = new Vector3(scale);
            return item;
        }
    }

    public static T Colored<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
