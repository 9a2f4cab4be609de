namespace Glimmerfen.Game;

/// <summary>Lays a highlight over a button and reports its next press.</summary>
public sealed class TutorialLightObject : Component
{
    public event Action? ButtonClicked;

    public required Box Light { get; init; }

    /// <summary>The highlighted button, until it is pressed.</summary>
    public Button? ButtonComponent { get; private set; }

    public void Init(Transform? objectToLight)
    {
        if (!objectToLight.Exists())
        {
            return;
        }

        ButtonComponent = objectToLight.Entity.Get<Button>();
        ButtonComponent.Clicked += OnButtonClick;
        Cover(ButtonComponent);
    }

    // The button moves when the window is resized.
    protected override void OnLateFrame()
    {
        if (ButtonComponent.Exists())
        {
            Cover(ButtonComponent);
        }
    }

    private void Cover(Button button)
    {
        Light.Transform.Position = button.Transform.Position;
        Light.Size = button.Entity.Get<Box>().ActualSize;
    }

    private void OnButtonClick()
    {
        ButtonClicked?.Invoke();
        ButtonComponent?.Clicked -= OnButtonClick;
        ButtonComponent = null;
    }
}
