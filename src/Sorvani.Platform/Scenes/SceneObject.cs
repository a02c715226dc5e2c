namespace Sorvani.Platform.Scenes;

/// <summary>A named place in the scene that carries components.</summary>
public sealed class SceneObject : IDestructible
{
    readonly List<Component> components = [];
    bool held;

    /// <summary>An empty object. Under a parent it sits at the parent's origin and takes its layer.</summary>
    public SceneObject(string name, SceneObject? parent = null) : this(name, parent, held: false) { }

    /// <summary>A held object and all under it count as inactive until <see cref="Release"/>.</summary>
    internal SceneObject(string name, SceneObject? parent, bool held)
    {
        Name = name;
        this.held = held;
        Layer = parent?.Layer ?? 0;
        Transform = new Transform(this, parent?.Transform);
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0..31, for cameras and rays.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Object;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Switched on, as are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>On a top-level object: it survives scene loads.</summary>
    public bool KeepAcrossScenes { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    bool ShouldBeActive => ActiveSelf && !held && !IsDestroyed && (Parent?.IsActive ?? true);

    /// <summary>Builds a hierarchy whose components are created only once <paramref name="build"/> has wired them all.</summary>
    public static SceneObject Build(string name, SceneObject? parent, Action<SceneObject> build)
    {
        var root = new SceneObject(name, parent, held: true);
        build(root);
        root.Release();
        return root;
    }

    public SceneObject SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            RefreshActive();
        }
        return this;
    }

    public SceneObject SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (Transform child in Transform.Children)
            child.Object.SetLayerDeep(layer);
        return this;
    }

    public SceneObject AddChild(string name, Vector3 position = default, Vector3 angles = default)
    {
        var child = new SceneObject(name, this);
        child.Transform.LocalPosition = position;
        child.Transform.LocalAngles = angles;
        return child;
    }

    /// <summary>Adds a component; <paramref name="setUp"/> runs before its creation callback.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        component.SettingUp = true;
        setUp?.Invoke(component);
        component.SettingUp = false;
        component.Sync();
        return component;
    }

    /// <summary>Adds a component made by the caller: <c>Add(new Light { Range = 50 })</c>.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Sync();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (Transform child in Transform.Children)
        {
            if ((includeInactive || child.Object.ActiveSelf) && child.Object.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>All on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first on this object or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>A child by name or by "a/b/c" path, active or not.</summary>
    public SceneObject? FindChild(string path) => Stage.FindAmong(Transform.Children, path, activeOnly: false);

    public SceneObject Child(string path) => FindChild(path) ?? throw new InvalidOperationException($"{Path} has no child {path}.");

    /// <summary>The first object of that name at any depth below this one, active or not.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (Transform child in Transform.Children)
        {
            if ((child.Name == name ? child.Object : child.Object.FindDescendant(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Calls the method of that name on every component of this object, disabled ones too. An inactive object hears nothing.</summary>
    public void Send(string message) => Send<object?>(message, null);

    /// <inheritdoc cref="Send(string)"/>
    public void Send<TArgument>(string message, TArgument argument)
    {
        if (!IsActive)
            return;
        for (int i = 0, count = components.Count; i < count && i < components.Count; i++)
            Messages.Deliver(components[i], message, argument);
    }

    /// <summary>A copy of this hierarchy with the same local pose; references within it point into the copy.</summary>
    public SceneObject Copy(SceneObject? parent = null, Action<SceneObject>? setUp = null)
    {
        SceneObject copy = Copier.Copy(this, parent);
        setUp?.Invoke(copy);
        copy.Release();
        return copy;
    }

    /// <summary>Destroys this object and all below it at the end of the frame, or of the frame after a delay in game time.</summary>
    public void Destroy(float delay = 0) => Stage.DestroyLater(this, delay);

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.Object = this;
        component.Serial = Stage.NextSerial();
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void Release()
    {
        held = false;
        RefreshActive();
    }

    /// <summary>Marks the whole branch first, so that every callback sees its neighbours as they will be.</summary>
    internal void RefreshActive()
    {
        if (IsActive == ShouldBeActive)
            return;
        using var changed = ComponentBatch.Open();
        MarkActive(changed);
        changed.SyncAll();
    }

    internal void MarkActive(ComponentBatch changed)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        foreach (Component component in components)
            changed.Add(component);
        foreach (Transform child in Transform.Children)
            child.Object.MarkActive(changed);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        for (int i = 0; i < components.Count; i++)
            components[i].End();
        while (Transform.ChildCount > 0)
            Transform.Children[0].Object.DestroyNow();
        IsActive = false;
        IsDestroyed = true;
        Transform.Unlink();
    }

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (Transform child in Transform.Children)
        {
            if (includeInactive || child.Object.ActiveSelf)
                child.Object.Collect(found, includeInactive);
        }
    }
}
