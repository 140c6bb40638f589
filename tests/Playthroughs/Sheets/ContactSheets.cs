namespace TrundleBay.Playthroughs;

/// <summary>Lays models out in captioned grids and photographs them, to judge the art apart from any scene.</summary>
public sealed class ContactSheets(Player player)
{
    // These show the -x side, as the scenes do.
    const float Side = -90, ThreeQuarters = -32;
    const float TiltDegrees = 10;
    const int PosesPerStrip = 5, StripsAcross = 2, StripsDown = 4;

    /// <summary>The share of a cell's height that is kept for its caption.</summary>
    const float CaptionRoom = 0.13f;

    static readonly Color Backdrop = Color.Hex(0xC5E6F7);

    /// <summary>
    /// One sheet with each model at three-quarters and from the side. A model is whatever its function hangs on the
    /// node that it is given, and is captioned with its name and its triangles.
    /// </summary>
    public void Models(string sheet, params Action<Node>[] models) => Sheet(sheet, () =>
    {
        int across = (int)MathF.Ceiling(MathF.Sqrt(models.Length * 0.6f));
        for (int i = 0; i < models.Length; i++)
        {
            Node[] views = [Stand(models[i], ThreeQuarters), Stand(models[i], Side)];
            var area = Area(i, across, (models.Length + across - 1) / across);
            int triangles = views[0].AllBelow<MeshRenderer>().Sum(part => part.Mesh?.TriangleCount ?? 0);
            LayOut(views, area, $"{views[0].Children[0].Name} ({triangles})");
        }
    });

    /// <summary>Sheets with a strip of poses for each state of a model's animator, or for those named.</summary>
    public void Poses(string sheet, Func<Node, Animator> model, params string[] states)
    {
        if (states.Length == 0)
        {
            var sample = Stand(parent => states = [.. model(parent).States.Where(Moves).Select(state => state.Name)], 0);
            sample.DestroyNow();
        }

        foreach (var (page, strips) in states.Chunk(StripsAcross * StripsDown).Index())
        {
            Sheet($"{sheet}-poses-{page + 1}", () =>
            {
                foreach (var (i, state) in strips.Index())
                {
                    var poses = Enumerable.Range(0, PosesPerStrip)
                        .Select(pose => Posed(model, state, (pose + 0.5f) / PosesPerStrip));
                    LayOut([.. poses], Area(i, StripsAcross, StripsDown), state);
                }
            });
        }

        static bool Moves(AnimatorState state) => state.Motion.Seconds > 0;
    }

    /// <summary>One sheet of things that have no mesh to measure, each in a cell <paramref name="height"/> units high.</summary>
    public void Effects(string sheet, float height, float seconds, params Action<Node>[] effects) => Sheet(sheet, seconds, () =>
    {
        int across = (int)MathF.Ceiling(MathF.Sqrt(effects.Length * 2));
        foreach (var (i, effect) in effects.Index())
        {
            var area = Area(i, across, (effects.Length + across - 1) / across);
            var stand = Stand(effect, 0).Scaled(area.Height / height);
            stand.Position = new(area.At(new(0.5f, 0.35f)), 0);
            Caption(stand.Children[0].Name, area);
        }
    });

    void Sheet(string name, Action furnish) => Sheet(name, 0, furnish);

    /// <summary>The picture spans y from 0 to 10, and x from 0 to as far as the screen reaches.</summary>
    void Sheet(string name, float seconds, Action furnish)
    {
        var before = Stage.Roots.ToArray();
        var whole = Area(0, 1, 1);
        new Node("Camera", at: new(whole.Center, -15)).Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = whole.Height / 2,
            Backdrop = Engine.Backdrop.Color,
            BackdropColor = Backdrop,
        });
        furnish();
        player.Wait(seconds);
        player.Photograph(name);
        foreach (var root in Stage.Roots.Except(before).ToArray()) root.DestroyNow();
    }

    static Rect Area(int index, int across, int down)
    {
        const float Height = 10;
        var size = new Vector2(Height * Display.Width / Display.Height / across, Height / down);
        return new(size * new Vector2(index % across, down - 1 - index / across), size);
    }

    static Node Stand(Action<Node> model, float yaw)
    {
        var stand = new Node("Stand") { Rotation = Turn.Euler(-TiltDegrees, 0, 0) * Turn.Euler(0, yaw, 0) };
        Stage.Build(() => model(stand));
        foreach (var animator in stand.AllBelow<Animator>()) animator.Advance(0);
        return stand;
    }

    static Node Posed(Func<Node, Animator> model, string state, float share)
    {
        Animator animator = null!;
        var stand = Stand(parent => animator = model(parent), ThreeQuarters);
        animator.Play(state, share);
        animator.Advance(0);
        animator.Enabled = false;
        return stand;
    }

    /// <summary>Sets stands side by side on one floor, at the one scale at which all of them fit.</summary>
    static void LayOut(Node[] stands, Rect area, string caption)
    {
        var extents = Array.ConvertAll(stands, Measure);
        var all = extents.Aggregate((a, b) => a.Including(b));
        float width = extents.Sum(extent => extent.Size.X);
        float scale = MathF.Min(area.Width * 0.86f / width, area.Height * (0.96f - CaptionRoom) / all.Size.Y);
        float gap = (area.Width - width * scale) / (stands.Length + 1);
        float floor = area.Y + area.Height * CaptionRoom - all.Min.Y * scale;
        float x = area.X + gap;
        foreach (var (stand, extent) in stands.Zip(extents))
        {
            stand.Scaled(scale).Position = new(x - extent.Min.X * scale, floor, 0);
            x += extent.Size.X * scale + gap;
        }
        Caption(caption, area);
    }

    static Bounds Measure(Node stand) => stand.AllBelow<MeshRenderer>()
        .SelectMany(part => (part.Mesh?.Positions ?? []).Select(part.Node.ToWorld))
        .Aggregate(Bounds.Around(Vector3.Zero, new(0.01f)), (bounds, point) => bounds.Including(point));

    static void Caption(string text, Rect area) => new Node("Caption", at: new(area.At(new(0.5f, CaptionRoom / 2)), -10))
        .Add(new WorldLabel { Text = text, FontSize = 0.24f, Color = Content.Palette.Ink });
}
