using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// The frame every screen is built in: the scene's root canvas, its layers in the order the
/// screen declares them (a later layer draws above and takes taps before an earlier one),
/// and the screen's place table, so elements are put by name rather than by numbers in code.
/// </summary>
public sealed class ScreenFrame
{
    /// <summary>The usual layers, bottom to top; a screen may list its own between them.</summary>
    public const string Background = "Background", Content = "Content", Hud = "Hud", Overlay = "Overlay", Mask = "Mask";
    public static readonly string[] StandardLayers = { Background, Content, Hud, Overlay, Mask };

    readonly Dictionary<string, SceneObject> layers = new();
    readonly PlaceTable places;

    public SceneObject Root { get; }

    ScreenFrame(SceneObject root, PlaceTable places)
    {
        Root = root;
        this.places = places;
    }

    /// <summary>
    /// A scene's root named <paramref name="sceneId"/>, stretched over the canvas, with one
    /// stretched object per layer (<see cref="StandardLayers"/> when none are given).
    /// </summary>
    public static ScreenFrame Build(string sceneId, IEnumerable<Place> placeTable, params string[] layerOrder)
    {
        var root = new SceneObject(sceneId);
        root.Transform.Stretch();
        root.AddComponent<Canvas>();
        var frame = new ScreenFrame(root, new PlaceTable(sceneId, placeTable));
        foreach (var name in layerOrder.Length > 0 ? layerOrder : StandardLayers)
        {
            var layer = new SceneObject(name + "Layer", root);
            layer.Transform.Stretch();
            if (!frame.layers.TryAdd(name, layer)) throw new ArgumentException($"layer {name} listed twice", nameof(layerOrder));
        }
        return frame;
    }

    /// <summary>The layer of that name; asking for one the screen did not declare is a fault.</summary>
    public SceneObject Layer(string name) =>
        layers.TryGetValue(name, out var layer) ? layer : throw new KeyNotFoundException($"{Root.Name} has no layer {name}");

    public Place PlaceOf(string name) => places[name];

    /// <summary>A new empty object in the layer, put where the table's entry of the same name says.</summary>
    public SceneObject Add(string layer, string name) => places.Add(Layer(layer), name);

    /// <summary>Puts an element built elsewhere where the table's entry of its name says; returns it.</summary>
    public T Put<T>(T element) where T : Component => places.Put(element);

    /// <summary>Puts a built button where the table's entry of its name says; returns it.</summary>
    public LabeledButton Put(LabeledButton button) => places.Put(button);

    /// <summary>Puts an element where the entry <paramref name="placeName"/> says.</summary>
    public SceneObject Put(SceneObject element, string? placeName = null) => places.Put(element, placeName);

    /// <summary>
    /// While this screen is up the canvas takes the window's shape: wider on wide windows,
    /// taller on narrow ones, never smaller than 1920 × 1080. Lay such a screen out with anchors.
    /// </summary>
    public ScreenFrame FollowWindowShape()
    {
        if (Root.GetComponent<WindowShapedCanvas>() == null) Root.AddComponent<WindowShapedCanvas>();
        return this;
    }

    /// <summary>The screen's controller, on the root where the scene manager finds it.</summary>
    public T Controller<T>() where T : Component, new() => Root.AddComponent<T>();
}
