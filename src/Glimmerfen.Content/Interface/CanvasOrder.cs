namespace Glimmerfen.Content;

/// <summary>What is drawn over what, from the back to the front.</summary>
public enum CanvasOrder
{
    /// <summary>Flashes and vignettes under the controls.</summary>
    ScreenEffect = -10,

    /// <summary>A scene's own controls.</summary>
    Screen = 0,
    Banner = 10,
    Dialog = 20,

    /// <summary>A dialog that another one opens.</summary>
    PopUp = 30,
    Hint = 40,

    /// <summary>The way out of the tutorial, which no hint may cover.</summary>
    Skip = 45,
    Rating = 50,
    Transition = 60,
    Advertisement = 70,

    /// <summary>What the player must know whatever is shown, such as progress that cannot be saved.</summary>
    Notice = 80,
}
