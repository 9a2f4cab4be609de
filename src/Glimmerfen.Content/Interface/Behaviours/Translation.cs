namespace Glimmerfen.Content;

/// <summary>Corrects a label that was built before the language was known, unless a rule has written to it since.</summary>
internal sealed class Translation(Label label, Phrase phrase) : Component
{
    protected override void OnFirstFrame()
    {
        if (label.Text == phrase.English)
        {
            label.Text = phrase.Text;
        }
    }
}
