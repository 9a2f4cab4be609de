namespace Glimmerfen.Content;

/// <summary>The scientist's head and shoulders. He talks until he is told to fall silent.</summary>
internal sealed class TalkingPortrait(Image image) : Component
{
    private const string SilentBool = "Silent";
    private const float Size = 540;
    private const float SoundsPerSecond = 12;

    /// <summary>How far below the middle of his window the scientist's picture is centred, so that his coat fills its foot.</summary>
    private const float Drop = 125;

    /// <summary>An "o" for each sound that opens his mouth. An even beat would look like chewing.</summary>
    private const string Rhythm = "o.oo.o.o..oo.o.oo..";

    private static readonly Vector3 Turn = new(0, -20, 0);
    private static readonly Picture Speaking = Model.Picture(() => ScientistModel.Speaking, Turn, Size);
    private static readonly Clip Listening = Clip.Loop(3).Wave(Clip.Self, Channel.Move, new(0, 4, 0));
    private static readonly Clip Talking = Clip.Loop(1.2f)
        .Wave(Clip.Self, Channel.Scale, new(-0.008f, 0.016f, 0), cycles: 5)
        .Wave(Clip.Self, Channel.Turn, new(0, 0, 1.5f));

    private readonly Animator _animator = new();

    public static Picture Silent { get; } = Model.Picture(() => ScientistModel.Model, Turn, Size);

    public Image Image => image;

    public static TalkingPortrait Add(Entity parent, Spot spot)
    {
        var window = parent.AddBox("Window", spot, clips: true);
        window.AddImage("Glow", Sprites.Glow, (0, -70, 340, 340), Palette.Teal);
        var image = window.AddIcon(null, (0, -Drop, Size, Size), "Portrait");
        return image.Entity.Add(new TalkingPortrait(image));
    }

    /// <summary>The part of a window of this size, counted from its middle, in which the scientist is drawn.</summary>
    public static Area Drawn(Vector2 window) =>
        new(-window / 2, new(window.X / 2, MathF.Min(window.Y / 2, (Size / 2) - Drop)));

    public void FallSilent() => _animator.SetBool(SilentBool, true);

    protected override void OnCreated()
    {
        _animator.State("Talking", Talking).To(_animator.State("Listening", Listening), Condition.Bool(SilentBool));
        Entity.Add(_animator);
    }

    protected override void OnFrame()
    {
        var isOpen = !_animator.GetBool(SilentBool) && Rhythm[(int)(Time.RealNow * SoundsPerSecond) % Rhythm.Length] == 'o';
        image.Picture = isOpen ? Speaking : Silent;
    }
}
