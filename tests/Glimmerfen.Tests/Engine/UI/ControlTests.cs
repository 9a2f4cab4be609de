/*
 * Checks how buttons on a canvas answer pointers and keys. The constructor builds a bare world
 * with one button near the bottom right corner and counts its clicks in _clicks. Each test queues
 * input, steps the world once so that the queue is handled, and then reads the outcome. xUnit
 * creates a new instance for each case, so world and count start afresh.
 */
namespace Glimmerfen.Tests;

public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// Where the button lies: it is anchored bottom right at (-100, 100), which on a canvas 1920
    /// wide gives x = 1920 - 100 = 1820, with y counted from the bottom.
    /// </summary>
    private static readonly Vector2 Corner = new(1820, 100);

    private readonly BareWorld _game = new();
    private readonly Entity _canvas;
    private readonly Button _button;
    private int _clicks;

    public ControlTests()
    {
        // The canvas hangs under something that has moved, as the HUD does.
        _canvas = _game.Stage.Child("Owner", at: new(5, 5, 5), turn: new(0, 180, 0)).Child("Canvas").Add(new Canvas()).Entity;
        var entity = _canvas.Child("Button", at: new(-100, 100, 0));
        entity.Add(new Box { Anchor = Anchor.BottomRight, Size = new(100) });
        _button = entity.Add(new Button { Keys = [Key.Space] });
        _button.Clicked += () => _clicks++;
    }

    private InputQueue Input => _game.World.Input;

    [Theory]
    [InlineData("open", 2)]
    [InlineData("hidden", 0)]
    [InlineData("disabled", 0)]
    [InlineData("in a disabled group", 0)]
    [InlineData("covered", 0)]
    public void A_pointer_and_a_key_press_a_button_only_while_it_can_be_reached(string state, int clicks)
    {
        _button.Entity.SetActive(state != "hidden");
        _button.Interactable = state != "disabled";
        // Group and cover are added in all five cases and differ just in their flags, so "open"
        // also shows that an enabled group and a cover that blocks no pointer do no harm.
        _canvas.Add(new UiGroup { Interactable = state != "in a disabled group" });
        _canvas.Child("Cover").Add(new Box { Anchor = Anchor.Fill, BlocksPointer = state == "covered" });

        Input.PointerDown(InputQueue.Mouse, Corner);
        Input.PointerUp(InputQueue.Mouse, Corner);
        Input.KeyDown(Key.Space);
        // A second press with no release between adds no click: one from the pointer and one from
        // Space make the expected 2, not 3.
        Input.KeyDown(Key.Space);
        _game.Step();

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void A_button_is_held_until_the_last_finger_lifts_and_losing_focus_lets_go_without_a_click()
    {
        Input.PointerDown(1, Corner);
        Input.PointerDown(2, Corner);
        Input.PointerUp(1, Vector2.Zero);
        _game.Step();
        Assert.True(_button.IsPressed);

        Input.ReleaseAll();
        // The press was already dropped by ReleaseAll, so this lift over the button has nothing to
        // complete.
        Input.PointerUp(2, Corner);
        _game.Step();
        Assert.Equal((false, 0), (_button.IsPressed, _clicks));
    }

    [Fact]
    public void A_cover_lets_through_what_it_names_and_is_clicked_first_while_its_own_keys_and_other_places_stay_its_own()
    {
        List<string> heard = [];
        _button.Keys = [Key.Space, Key.D];
        _button.Clicked += () => heard.Add("button");
        var cover = _canvas.Child("Cover").Add(new Box { Anchor = Anchor.Fill }).Entity.Add(new Button { Keys = [Key.Space] });
        cover.Clicked += () => heard.Add("cover");
        cover.LetsThrough = control => control == _button;

        foreach (var point in (Vector2[])[Corner, Vector2.One])
        {
            Input.PointerDown(InputQueue.Mouse, point);
            Input.PointerUp(InputQueue.Mouse, point);
        }

        foreach (var key in (Key[])[Key.Space, Key.D])
        {
            Input.KeyDown(key);
            Input.KeyUp(key);
        }

        _game.Step();
        // In order: Corner gives cover then button, the far point cover alone, Space cover alone
        // although the button has that key too, and D, which only the button has, cover then
        // button.
        Assert.Equal(["cover", "button", "cover", "cover", "cover", "button"], heard);
    }

    public void Dispose() => _game.Dispose();
}
