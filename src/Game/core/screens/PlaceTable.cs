using System.Collections;
using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// A place table by name: a screen's (inside its <see cref="ScreenFrame"/>) or a popup's
/// content, so the layout reads in one list and the building code only names elements.
/// Asking for a name the table does not have is a fault and fails loudly.
/// </summary>
public sealed class PlaceTable : IEnumerable<Place>
{
    readonly string owner;
    readonly Dictionary<string, Place> places = new();

    public PlaceTable(string owner, IEnumerable<Place> table)
    {
        this.owner = owner;
        foreach (var place in table)
            if (!places.TryAdd(place.Name, place)) throw new ArgumentException($"{owner}: place {place.Name} listed twice", nameof(table));
    }

    public PlaceTable(string owner, params Place[] table) : this(owner, (IEnumerable<Place>)table) { }

    public Place this[string name] =>
        places.TryGetValue(name, out var place) ? place : throw new KeyNotFoundException($"{owner} has no place {name}");

    public bool Contains(string name) => places.ContainsKey(name);

    /// <summary>The entry's offset from its anchor, for elements that move from there.</summary>
    public Vector2 PositionOf(string name) => this[name].Position;

    public Vector2 SizeOf(string name) => this[name].Size;

    /// <summary>A new empty object under <paramref name="parent"/>, put where the entry of the same name says.</summary>
    public SceneObject Add(SceneObject parent, string name)
    {
        var o = new SceneObject(name, parent);
        this[name].ApplyTo(o.Transform);
        return o;
    }

    /// <summary>Puts an element built elsewhere where the entry of its name (or <paramref name="placeName"/>) says; returns it.</summary>
    public SceneObject Put(SceneObject element, string? placeName = null)
    {
        this[placeName ?? element.Name].ApplyTo(element.Transform);
        return element;
    }

    public T Put<T>(T element, string? placeName = null) where T : Component
    {
        Put(element.SceneObject, placeName);
        return element;
    }

    public LabeledButton Put(LabeledButton button, string? placeName = null)
    {
        Put(button.SceneObject, placeName);
        return button;
    }

    public IEnumerator<Place> GetEnumerator() => places.Values.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
