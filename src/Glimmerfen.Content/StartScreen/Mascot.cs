/*
 * Keeps one figure on the start screen in step with SetBlorvi's current selection: each frame
 * looks the selection up, and a design other than the shown one replaces the figure.
 */
namespace Glimmerfen.Content;

/// <summary>Shows the selected creature, and swaps it when the player selects another.</summary>
internal sealed class Mascot(Creatures creatures) : Component
{
    /// <summary>
    /// Pairs by position, so Items and Breeds must keep the same order; a repeated Blorvi would
    /// throw.
    /// </summary>
    private readonly Dictionary<Template<BlorviBuild>, CreatureDesign> _designs =
        creatures.Items.Zip(Creatures.Breeds).ToDictionary(pair => pair.First.Blorvi, pair => pair.Second.Design);

    private CreatureDesign? _shown;
    private Entity? _figure;

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        if (_designs.TryGetValue(SetBlorvi.Instance.Blorvi, out var design) && design != _shown)
        {
            Show(design);
        }
    }

    private void Show(CreatureDesign design)
    {
        _figure?.Destroy();
        _figure = new Template("Mascot", root => design.AddProp(root)).Spawn(Transform);
        _shown = design;
    }
}
