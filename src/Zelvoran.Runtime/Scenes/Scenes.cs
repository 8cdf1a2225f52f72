namespace Zelvoran.Runtime;

/// <summary>The loaded scenes. A scene is the object tree that its builder returns; loads and unloads happen at the start of a frame.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Func<SceneBuild>> builders = [];
    static readonly List<SceneLoad> loads = [];
    static readonly List<string> unloads = [];
    static readonly HashSet<string> everBuilt = [];

    /// <summary>The root of the objects that outlive scenes, then those of the scenes in load order.</summary>
    internal static List<SceneObject> Roots { get; } = [];

    /// <summary>Raised with the scene's name after its objects are created and before they start.</summary>
    public static event Action<string>? Loaded;

    /// <summary>The root of the scene that was loaded last, named after it.</summary>
    public static SceneObject Active => Roots[^1];

    public static void Register(string name, Func<Node> build) => builders[name] = () => new SceneBuild(build());

    public static void Register(string name, Func<SceneBuild> build) => builders[name] = build;

    /// <summary>Replaces all scenes; naming the active scene reloads it.</summary>
    public static SceneLoad Load(string name) => Begin(new SceneLoad(name, replaces: true));

    public static SceneLoad LoadAdditive(string name, bool holdActivation = false) =>
        Begin(new SceneLoad(name, replaces: false) { AllowActivation = !holdActivation });

    public static void Unload(string name) => unloads.Add(name);

    public static bool IsLoaded(string name) => Roots.Exists(root => root.Name == name);

    /// <summary>Lets the object outlive its scene.</summary>
    public static T Keep<T>(T node) where T : Node
    {
        node.Object.SetParent(Roots[0], keepWorldPlace: true);
        return node;
    }

    public static T? Find<T>(bool includeInactive = true) where T : class
    {
        foreach (var root in Roots)
        {
            if (root.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public static Component? Find(Type type, bool includeInactive = true) => FindAll<Component>(includeInactive).Find(type.IsInstanceOfType);

    public static List<T> FindAll<T>(bool includeInactive = true) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
            root.Collect(found, includeInactive);
        return found;
    }

    internal static void Reset()
    {
        builders.Clear();
        loads.Clear();
        unloads.Clear();
        Roots.Clear();
        Loaded = null;
        collectNextFrame = false;
        Activate(new SceneObject("Kept"));
        LetGoOfGone();
    }

    // The waking scene's garbage is collected as the next frame begins.
    static bool collectNextFrame;

    internal static void Step()
    {
        if (collectNextFrame)
        {
            collectNextFrame = false;
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        }

        while (unloads.Count > 0)
        {
            string name = unloads[0];
            unloads.RemoveAt(0);
            Remove(Roots.Find(root => root.Name == name));
        }

        // A load that a waking scene asks for waits for the next frame.
        for (int i = 0, count = loads.Count; count > 0; count--)
        {
            if (Advance(loads[i]))
                loads.RemoveAt(i);
            else
                i++;
        }
    }

    static SceneLoad Begin(SceneLoad load)
    {
        if (!builders.ContainsKey(load.Name))
            throw new ArgumentException($"There is no scene \"{load.Name}\".");
        loads.Add(load);
        return load;
    }

    static bool Advance(SceneLoad load)
    {
        try
        {
            if (load.Replaces && load.Build == null && Roots.Count > 1)
            {
                while (Roots.Count > 1)
                    Remove(Active);

                // The last scene's objects and what they held outside the managed heap go before the next scene is built, so that
                // the two are never in memory together.
                GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                GC.WaitForPendingFinalizers();
            }
            load.Root ??= BuildPieces(load);
            if (load.Root == null || !load.AllowActivation)
                return false;
            Activate(load.Root);
            // The scene's first frames draw nearly all of its art for the first time.
            FrameRenderer.MakeNewArtTogether(frames: 2);

            // The drawings are read while the scene loads, and not when play first shows them; those that the scene's parts loaded
            // as they woke, such as the rivals and cars of the race, are read now. A reload finds them read.
            if (everBuilt.Add(load.Name))
                ReadAndCompileAhead(load.Root);
            else
                Sprite.ReadNewAhead();
            load.IsDone = true;
            Loaded?.Invoke(load.Name);

            // What building the scene, waking it and dropping the last one left behind is collected as the next frame begins, which
            // draws the popups' art unseen and is slow anyway, and not in the middle of play or of the frame that wakes the scene; the
            // memory it held then serves the frames to come.
            collectNextFrame = true;
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        return true;
    }

    // The scene once it is whole. A held load builds its root, then a piece a frame, and then makes the whole ready in a frame of its
    // own; what each piece loaded is read on a thread of its own, as is every drawing known once the scene is whole, and the scene's
    // code is compiled then, so that no frame of what shows meanwhile waits for them. A load that may show builds what is left at once.
    static SceneObject? BuildPieces(SceneLoad load)
    {
        while (true)
        {
            if (load.Build == null)
                load.Build = builders[load.Name]();
            else if (load.PiecesBuilt < load.Build.Pieces.Count)
                load.Build.Pieces[load.PiecesBuilt++]();
            else
                return MakeWhole(load, load.Build);
            if (load.AllowActivation || load.Build.Pieces.Count == 0)
                continue;
            Sprite.ReadNewAhead();
            return null;
        }
    }

    static SceneObject MakeWhole(SceneLoad load, SceneBuild build)
    {
        var root = new SceneObject(load.Name, build.Root);
        if (!load.AllowActivation && everBuilt.Add(load.Name))
            ReadAndCompileAhead(root);
        return root;
    }

    // A scene built for the first time has its drawings read and its code compiled on threads of their own, so that no frame waits.
    static void ReadAndCompileAhead(SceneObject root)
    {
        Sprite.ReadAhead();
        Warmup.Start(root);
    }

    static void Activate(SceneObject root)
    {
        Roots.Add(root);
        root.IsSceneRoot = true;
        root.RefreshActive();
    }

    static void Remove(SceneObject? root)
    {
        if (root == null)
            return;
        root.Destroy();
        Roots.Remove(root);
        LetGoOfGone();
    }

    /// <summary>Whether the object is in a loaded scene, rather than in one gone or in none yet.</summary>
    internal static bool Holds(SceneObject node)
    {
        var top = node;
        while (top.Parent is { } parent)
            top = parent;
        return Roots.Contains(top);
    }

    // The drawing, the hit tests and the pointer keep the objects that they last came to or wait to draw, and any one of them keeps
    // its whole scene with all the art it read: a reload and a new game both have them let go of a gone scene's here.
    static void LetGoOfGone()
    {
        FrameRenderer.LetGoOfGoneScenes();
        Picking.LetGoOfGoneScenes();
        EventSystem.LetGoOfGoneScenes();
    }
}
