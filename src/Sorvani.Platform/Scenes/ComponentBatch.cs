namespace Sorvani.Platform.Scenes;

/// <summary>The components touched by one activation. Activations nest, so batches share one stack and allocate nothing.</summary>
readonly struct ComponentBatch(int start) : IDisposable
{
    static readonly List<Component> stack = [];

    public static ComponentBatch Open() => new(stack.Count);

    /// <summary>Keeps hierarchy order within one <see cref="Component.Order"/>.</summary>
    public void Add(Component component)
    {
        int index = stack.Count;
        while (index > start && stack[index - 1].Order > component.Order)
            index--;
        stack.Insert(index, component);
    }

    public void SyncAll()
    {
        for (int i = start, end = stack.Count; i < end; i++)
            stack[i].Sync();
    }

    public void Dispose() => stack.RemoveRange(start, stack.Count - start);
}
