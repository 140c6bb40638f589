/*
 * Builds the whole curtain in code and returns the SceneTransition that is to run it. Add lays a
 * canvas with a touch shield, a solid sheet and the two blocks, then the film of the runners, the
 * row of skills and the level bars. AddStudio sets up the children and a camera whose texture the
 * canvas shows as that film. Everything starts hidden or switched off, and the transition receives
 * references to the parts it has to move, show or translate.
 */
using TrundleBay.GameFrame;
using static TrundleBay.GameFrame.SceneTransition.SkillIcon;

namespace TrundleBay.Content;

/// <summary>
/// The curtain between scenes: two sliding blocks, a child who runs up to wave, and what lies ahead above them.
/// </summary>
public static class Curtain
{
    /// <summary>Over every scene's own canvases.</summary>
    const int CanvasOrder = 100;

    /// <summary>The blocks overlap this much, so that no crack shows between them.</summary>
    const float Overlap = 2;

    /// <summary>
    /// Square, like the 1040 by 1040 place where the film is shown; unequal sides would stretch the
    /// child.
    /// </summary>
    const int FilmSize = 900;
    /// <summary>
    /// It sets the halo's centre, at -230 - 60 = -290. The film has its own place, so moving one
    /// leaves the other where it was.
    /// </summary>
    const float RunnerY = -230;

    /// <summary>The runners are filmed deep under the world, out of the range of every other camera.</summary>
    static readonly Vector3 StudioPosition = new(0, -1500, 0);

    static readonly Scenes[] ScenesWithoutBar = [Scenes.Intro, Scenes.MissionStation];

    /// <summary>Where stars twinkle on each block: across from the middle of the screen, up from it, and their size.</summary>
    static readonly (float X, float Y, float Size)[] Stars =
    [
        (640, 40, 90), (900, -230, 130), (1130, 150, 70), (1260, -120, 100),
        (1480, 420, 120), (1640, -40, 80), (1180, 620, 60),
    ];

    /// <summary>
    /// Each call makes a new root with its own canvas, studio and camera texture.
    /// </summary>
    public static SceneTransition Add()
    {
        var root = new Node("Curtain");
        var canvas = Canvas.Create("Canvas", CanvasOrder, root);
        // The touch shield below fills the screen, so until the curtain is in use the group must
        // let touches through, or an unseen curtain would block the scene.
        var group = canvas.Node.Add(new UiGroup { Alpha = 0, Interactable = false, BlocksTouches = false });
        canvas.AddTouchArea("Touch shield", Place.Fill()).Node.Tagged(Tags.SkillIcon);
        var solid = canvas.AddShape(Palette.White, Place.Fill());
        var (left, right) = (AddBlock(canvas, side: -1), AddBlock(canvas, side: 1));
        var (camera, runners) = AddStudio(root);
        var film = canvas.AddIcon(camera.Target!, Place.Center(1040, 1040));

        // The English words here show only when the saved language is one that has no texts.
        var row = canvas.AddChild("Skills", Place.Top(2000, 440).At(0, -300), new GridLayout { CellSize = new(380, 440) });
        // The order must follow the numbers of SkillType, because Caption uses them as indices:
        // Literacy, sixth here, has to be 5. Otherwise a text lands under the wrong picture.
        SceneTransition.SkillIcon[] skills =
        [
            AddSkill(row, SkillType.Shapes, Icons.Shapes, "Shapes"),
            AddSkill(row, SkillType.Numbers, Icons.Numbers, "Numbers"),
            AddSkill(row, SkillType.Quantity, Icons.Quantity, "Quantity"),
            AddSkill(row, SkillType.ProblemSolving, Icons.ProblemSolving, "Problem solving"),
            AddSkill(row, SkillType.FineMotorSkills, Icons.FineMotorSkills, "Fine motor skills"),
            AddSkill(row, SkillType.Literacy, Icons.Literacy, "Letters"),
            AddSkill(row, SkillType.Sorting, Icons.Sorting, "Sorting"),
        ];
        Label Caption(SkillType skill) => skills[(int)skill].textComponent;

        // The five bars share one spot and start switched off, so only one should be shown at a
        // time.
        ProgressBar Bar(ProgressIcon.ProgressType type, string title) => canvas.AddLevelBar(type, Place.Top(0, 0), title);
        var bars = root.Add(new ProgressStatusDisplay
        {
            progressBarUlma = Bar(ProgressIcon.ProgressType.ULMA, "Learn quantities"),
            progressBarBodo = Bar(ProgressIcon.ProgressType.BODO, "Learn shapes"),
            progressBarGrund = Bar(ProgressIcon.ProgressType.GRUND, "Count to 10"),
            progressBarPell = Bar(ProgressIcon.ProgressType.PELL, "Learn letters"),
            progressBarVantor = Bar(ProgressIcon.ProgressType.VANTOR, "Sort the animals"),
        });

        // The captions and titles are the same labels that the skills and bars hold, handed over
        // once more by subject, so a text set through either route shows in both.
        return root.Add(new SceneTransition
        {
            transitionAnimation = SceneTransition.TransitionAnimation.BlocksWithCharacter,
            transitionDuration = 0.8f,
            characterRunningDuration = 1.6f,
            canvasGroup = group,
            solidTransition = solid.Node,
            blockTransitionL = left,
            blockTransitionR = right,
            charsAnimators = runners,
            charCamera = camera,
            rawImage = film,
            skillIcons = skills,
            progressStatus = bars,
            textShapes = Caption(SkillType.Shapes),
            textNumbers = Caption(SkillType.Numbers),
            textQuantity = Caption(SkillType.Quantity),
            textProblemSolving = Caption(SkillType.ProblemSolving),
            textFineMotorSkills = Caption(SkillType.FineMotorSkills),
            textLiteracy = Caption(SkillType.Literacy),
            textSorting = Caption(SkillType.Sorting),
            textLearnQuantity = bars.progressBarUlma!.title,
            textLearnShapes = bars.progressBarBodo!.title,
            textCountTo = bars.progressBarGrund!.title,
            textLearnLetters = bars.progressBarPell!.title,
            textSortByType = bars.progressBarVantor!.title,
        });
    }

    /// <summary>
    /// A block carries its half of a halo, of the stars and of a bank of clouds, all white so as to suit any colour.
    /// </summary>
    static UiRect AddBlock(Canvas canvas, int side)
    {
        // The block starts as a strip of no width on its side's edge of the screen, plus the
        // overlap of 2 both ways, and as tall as the canvas.
        float edge = side < 0 ? 0 : 1;
        var block = canvas.AddShape(Palette.White, Place.Between(edge, 0, edge, 1).Inset(left: -Overlap, right: -Overlap));
        // The decoration is drawn whole around the seam; the clip leaves each block just the part
        // that lies over it.
        block.Node.Add(new Clip());

        // Hung from the block's inner edge, so it travels with that edge. A closed block reaches 2
        // past the middle of the screen, and the shift of side * 2 takes that back, so both halves
        // of the halo share one centre.
        var middle = block.AddRect("Decoration", Place.Anchored(1 - edge, 0.5f, 0, 0).At(side * Overlap, 0));
        foreach (float size in (float[])[1500, 1180, 880])
            middle.AddTrim(Palette.White.WithAlpha(0.2f), Place.Center(size, size).At(0, RunnerY - 60));
        foreach (var (x, y, size) in Stars)
        {
            // The sides mirror across but differ in height: the star at (640, 40) stands at (-640,
            // -10) on the left and (640, 90) on the right.
            var place = Place.Center(size, size).At(side * x, y + side * 50);
            var star = middle.AddIcon(Icons.PlainStar, place, Palette.White.WithAlpha(0.7f));
            star.Node.LocalAngles = new(0, 0, side * x);
            // Bigger stars twinkle more slowly: size 90 takes about 0.82 a loop, and 130 about
            // 1.18.
            star.Node.Add(new LoopScale { targetScale = 0.65f, loopTime = size / 110 });
        }

        // Puffs go outward from the seam, 240 apart. Even the small ones are 320 wide, so the bank
        // has no gaps. The first sits on the seam itself, half on each block, and the ninth is
        // 1920 out and 96 higher.
        for (int puff = 0; puff < 9; puff++)
        {
            float size = puff % 2 == 0 ? 420 : 320;
            middle.AddTrim(Palette.White, Place.Center(size, size).At(side * puff * 240, -830 + 12 * puff));
        }

        // This has to come after the last decoration is added, or later pictures would go
        // untagged. The block's own shape is not below this node and stays without the tag.
        foreach (var picture in middle.Node.AllBelow<Picture>()) picture.Node.Tagged(Tags.SkillIcon);
        return block.Rect;
    }

    static (Camera Camera, Animator[] Runners) AddStudio(Node root)
    {
        const float Height = 1.5f;
        var studio = root.AddChild("Studio", StudioPosition);
        Animator[] runners = [Children.Kabo(studio, height: Height).Animator, Children.Ysa(studio, height: Height).Animator];
        foreach (var runner in runners) runner.Node.SetActive(false);
        studio.OnLayer(Layers.CurtainRunner);

        // The node is switched off before it gets its camera, so filming waits until it is
        // switched on. It stands 2.3 in front of the runners, turned round to face them, and its
        // mask must name the layer the studio was put on.
        var camera = studio.AddChild("Camera", at: new(0, 1.05f, 2.3f), angles: new(4, 180, 0)).SetActive(false).Add(new Camera
        {
            Target = new Texture(FilmSize, FilmSize),
            Backdrop = Backdrop.None,
            Layers = Layers.Mask(Layers.CurtainRunner),
            Far = 10,
        });
        return (camera, runners);
    }

    static SceneTransition.SkillIcon AddSkill(GridLayout row, SkillType skill, Texture icon, string words)
    {
        var cell = row.AddRect(skill.ToString(), Place.Center(380, 440));
        var lip = cell.AddTrim(Palette.Ink.WithAlpha(0.14f), Place.Top(260, 260).At(0, -144));
        // The plate is a child of the lip and sits 14 higher, so a strip of the lip shows beneath
        // it like a shaded edge.
        var plate = lip.AddTrim(Palette.White, Place.Fill().At(0, 14));
        var picture = plate.AddIcon(icon, Place.Fill(42));
        var caption = cell.AddHeading(words, 58, Place.Bottom(370, 165).At(0, 85));
        caption.Align = TextAlign.Top;

        // The captions' own colours are close to the blocks', on peach most of all.
        (caption.OutlineWidth, caption.OutlineColor) = (0.09f, Palette.Ink);
        foreach (var part in (Picture[])[lip, plate, picture]) part.Node.Tagged(Tags.SkillIcon);
        // The cell is handed over switched off, so the row stays empty until skills are chosen.
        return new(cell.Node.SetActive(false), picture, skill, caption, ScenesWithoutBar);
    }
}
