namespace Platform.Scenes;

/// <summary>Calls the running components in order. Only those that override a hook are on its list.</summary>
internal sealed class Hooks
{
    private readonly Roster starting = new(Hook.Start);
    private readonly Roster[] repeating = [new(Hook.PhysicsStep), new(Hook.Frame), new(Hook.LateFrame)];
    private readonly Stack<List<Component>> spareLists = [];

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
            starting.Join(component);
        foreach (var roster in repeating)
            roster.Join(component);
    }

    public void Run(Hook hook)
    {
        // A start hook may bring more components to life, and none may get a frame before its own start.
        while (starting.HasNewcomers)
            starting.CallAll();
        foreach (var roster in repeating)
            if (roster.Hook == hook)
                roster.CallAll();
    }

    /// <summary>Hooks activate nodes in their turn, so each change in progress needs a list of its own.</summary>
    public List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    /// <summary>Runs the hooks of components whose nodes have all become live, or have all ceased to be.</summary>
    public void RefreshAndReturn(List<Component> changed)
    {
        var direction = changed.Count > 0 && changed[0].Node.IsLive ? 1 : -1;
        var sorted = BorrowList();
        foreach (var component in changed)
            InsertInOrder(sorted, component, direction);
        changed.Clear();
        spareLists.Push(changed);

        foreach (var component in sorted)
            component.Refresh();
        sorted.Clear();
        spareLists.Push(sorted);
    }

    /// <summary>Inserts behind all components of the same order, so that ties keep their arrival.</summary>
    private static void InsertInOrder(List<Component> list, Component component, int direction = 1)
    {
        var (low, high) = (0, list.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (list[middle].Kind.Order * direction <= component.Kind.Order * direction)
                low = middle + 1;
            else
                high = middle;
        }
        list.Insert(low, component);
    }

    /// <summary>One hook's components. They join before a pass and leave after it, never during one.</summary>
    private sealed class Roster(Hook hook)
    {
        private readonly List<Component> members = [];
        private readonly List<Component> newcomers = [];

        public Hook Hook => hook;
        public bool HasNewcomers => newcomers.Count > 0;

        public void Join(Component component)
        {
            if ((component.Kind.Hooks & hook) == 0 || (component.Listed & hook) != 0)
                return;
            component.Listed |= hook;
            newcomers.Add(component);
        }

        public void CallAll()
        {
            foreach (var component in newcomers)
                InsertInOrder(members, component);
            newcomers.Clear();

            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                var component = members[i];
                if (component.IsRunning && !AwaitsStart(component))
                    component.Call(hook);
                if (component.IsRunning && hook != Hook.Start)
                    members[kept++] = component;
                else
                    component.Listed &= ~hook;
            }
            members.RemoveRange(kept, members.Count - kept);
        }

        private bool AwaitsStart(Component component) => hook != Hook.Start && (component.Listed & Hook.Start) != 0;
    }
}
