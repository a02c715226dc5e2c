/*
 * Keeps an ordered list of bindings from controller elements to actions, which InputPlayer walks
 * through Span to feed its actions and remapping changes through Bind and the removal methods.
 * Each binding gets an id from a counter, by which it can later be replaced or removed. The list
 * can be exported to XML and read back, but ids are left out, so an import numbers its bindings
 * afresh.
 */
using System.Runtime.InteropServices;
using System.Xml.Linq;

namespace Sorvani.Platform.Input;

/// <summary>The bindings of one controller.</summary>
public sealed class ControllerMap(ControllerType type, MapCategory? category = null)
{
    /// <summary>Every kind of controller has one layout.</summary>
    public const int LayoutId = 0;

    readonly List<Binding> bindings = [];
    /// <summary>
    /// Only ever counts up, even through Clear and imports, so an id held from an earlier binding
    /// does not come to mean a newer one.
    /// </summary>
    int nextId;

    public ControllerType Type { get; } = type;

    public MapCategory Category { get; } = category ?? MapCategory.Default;

    public string TypeName => Type + "Map";

    public IReadOnlyList<Binding> Bindings => bindings;

    /// <summary>
    /// A view of the list's own storage, so no bindings may be added or removed while it is being
    /// walked.
    /// </summary>
    internal ReadOnlySpan<Binding> Span => CollectionsMarshal.AsSpan(bindings);

    public IEnumerable<Binding> BindingsOf(int actionId) => bindings.Where(binding => binding.ActionId == actionId);

    /// <summary>The bindings that an element already works, apart from the one about to be replaced.</summary>
    public List<Binding> ConflictsWith(ControllerElement element, int replacedId = -1) =>
        bindings.FindAll(binding => binding.Id != replacedId && binding.Element.Overlaps(element));

    /// <summary>Adds a binding, or puts it in the place of the one with <paramref name="replacedId"/>.</summary>
    public Binding Bind(int actionId, ControllerElement element, Pole contribution = Pole.Positive, bool invert = false,
        int replacedId = -1)
    {
        var binding = new Binding(nextId++, actionId, element, contribution, invert);
        // Ids start at 0, so the default of -1 finds nothing and the binding is appended, as it is
        // when the replaced one is already gone. A replacement keeps the place in the list but has
        // a new id.
        var place = bindings.FindIndex(old => old.Id == replacedId);
        if (place < 0)
            bindings.Add(binding);
        else
            bindings[place] = binding;
        return binding;
    }

    public void Remove(int bindingId) => bindings.RemoveAll(binding => binding.Id == bindingId);

    public void RemoveAction(int actionId) => bindings.RemoveAll(binding => binding.ActionId == actionId);

    public void Clear() => bindings.Clear();

    public string ToXml() => MappingXml.Write(TypeName, bindings.Select(binding => new XElement(
        "Binding",
        new XAttribute("action", binding.ActionId),
        new XAttribute("element", binding.Element.Type),
        new XAttribute("index", binding.Element.Index),
        new XAttribute("range", binding.Element.Range),
        new XAttribute("modifiers", (int)binding.Element.Modifiers),
        new XAttribute("contribution", binding.Contribution),
        new XAttribute("invert", binding.Invert))));

    /// <summary>Replaces all bindings by exported ones. An empty or damaged text changes nothing and gives false.</summary>
    public bool ImportXml(string xml) => MappingXml.Read(xml, TypeName, root =>
    {
        // ToList makes every entry parse now; left lazy, the query would run after Clear, and a
        // bad entry would cost the player the old bindings.
        var read = root.Elements().Select(ReadBinding).ToList();
        bindings.Clear();
        bindings.AddRange(read);
    });

    Binding ReadBinding(XElement entry)
    {
        var element = new ControllerElement(
            entry.Choice<ElementType>("element"), entry.Whole("index"), entry.Choice<AxisRange>("range"),
            (ModifierKeys)entry.Whole("modifiers"));
        // Keyboard indexes must be defined keys: 302, for instance, falls in the gap between
        // CapsLock and RightShift and is refused.
        if (Type == ControllerType.Keyboard && !Enum.IsDefined(element.Key))
            throw new FormatException($"{element.Index} is not a key.");
        return new Binding(nextId++, entry.Whole("action"), element, entry.Choice<Pole>("contribution"), entry.Flag("invert"));
    }
}

public enum ControllerType { Keyboard, Mouse, Joystick }
