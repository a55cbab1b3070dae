using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Platform.Ui;

/// <summary>
/// Shows a text, which may hold the tags <c>&lt;color=orange&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c>,
/// <c>&lt;size=30&gt;</c> and <c>&lt;b&gt;</c>, and icons of its style as <c>{gem}</c> or <c>&lt;icon=gem&gt;</c>.
/// It is measured only when it is drawn or asked for its size.
/// </summary>
public sealed class Label : Graphic, IArranger
{
    private const float ShrinkStep = 0.05f;

    private readonly List<char> characters = [];
    private string? text = "";
    private TextBlock? block;

    /// <summary>The size of the widget when the text was last laid out; null if it has changed since.</summary>
    private Vector2? laidOutIn;

    public string Text
    {
        get => text ??= Characters.ToString();
        set
        {
            Write(value);
            text = value;
        }
    }

    public TextStyle Style
    {
        get;
        set => Set(ref field, value);
    } = TextStyle.Plain;

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public bool Wraps
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The fraction of its size that the text may shrink to in order to fit.</summary>
    public float ShrinksTo
    {
        get;
        set => Set(ref field, value);
    } = 1;

    /// <summary>Sizes the widget to the text: its height if the text wraps, otherwise its width.</summary>
    public bool Hugs
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Off for what a player has typed.</summary>
    public bool ReadsTags
    {
        get;
        set => Set(ref field, value);
    } = true;

    /// <summary>The text as it reads, without tags and icons.</summary>
    public string Words => Block.Words;

    public Vector2 TextSize => Block.Size;

    /// <summary>Where the words themselves stand on the screen, in pixels: not the room for them.</summary>
    public Rect WordsOnScreen
    {
        get
        {
            var room = Widget.Rect;
            var min = room.Min + (room.Size - TextSize) * Align;
            return Rect.Between(Widget.ToScreen(min), Widget.ToScreen(min + TextSize));
        }
    }

    public bool Overflows => !Fits(Block, Widget.Size);

    bool IArranger.IsQueued { get; set; }

    internal TextBlock Block
    {
        get
        {
            var room = Widget.Size;
            block ??= new();
            if (laidOutIn != room)
                LayOut(block, room);
            return block;
        }
    }

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>Sets the text without making a string, for read-outs that are written in every frame.</summary>
    public void Write(ref DefaultInterpolatedStringHandler value)
    {
        Write(value.Text);
        value.Clear();
    }

    /// <inheritdoc cref="Write(ref DefaultInterpolatedStringHandler)"/>
    public void Write(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
            return;
        characters.Clear();
        characters.AddRange(value);
        Set(ref text, null);
    }

    void IArranger.Arrange()
    {
        if (Hugs)
            Widget.Size = Wraps ? Widget.Size with { Y = TextSize.Y } : Widget.Size with { X = TextSize.X };
    }

    internal override void OnAdded()
    {
        base.OnAdded();
        LayoutQueue.Disturb(Node);
    }

    internal override void Paint(Painter painter, Color color) => Block.Paint(painter, Widget.Rect, Align, color);

    /// <summary>The air above the first line and below the last may stick out.</summary>
    private bool Fits(TextBlock laidOut, Vector2 room) =>
        !laidOut.SplitsWord
        && laidOut.Size.X <= room.X + 0.5f
        && laidOut.Size.Y <= room.Y + Style.Size * (Style.LineHeight - 1) + 0.5f;

    private void LayOut(TextBlock target, Vector2 room)
    {
        laidOutIn = room;
        target.Read(Characters, Style, ReadsTags);
        for (var scale = 1f; ; scale -= ShrinkStep)
        {
            target.Break(Wraps ? room.X : float.PositiveInfinity, scale);
            if (Hugs || Fits(target, room) || scale - ShrinkStep < MathF.Max(ShrinksTo, ShrinkStep) - 0.001f)
                return;
        }
    }

    private void Set<T>(ref T setting, T value)
    {
        setting = value;
        laidOutIn = null;
        if (Hugs && IsOnNode)
            LayoutQueue.Disturb(Node);
    }
}
