using TrundleBay.GameFrame;

namespace TrundleBay.Content;

public static partial class ScreenKit
{
    const string FaceName = "Face";

    extension(UiElement parent)
    {
        /// <summary>A round, thick button with a pictogram. Give it a square place.</summary>
        public Button AddRoundButton(string name, Texture icon, Color color, Place place)
        {
            var button = parent.AddBlankButton(name, color, place);
            var middle = Place.Between(0.19f, 0.19f, 0.81f, 0.81f);
            button.Face.AddIcon(icon, middle.At(0, -0.022f * button.Rect.Size.Y), LipOf(color));
            button.Face.AddIcon(icon, middle);
            return button;
        }

        /// <summary>The way back, always in the top left corner.</summary>
        public Button AddHomeButton() => parent.AddRoundButton(
            "Home", Icons.Home, Palette.Coral, Place.TopLeft(ButtonSize, ButtonSize).At(CornerInset, -CornerInset));

        /// <summary>Sits on the top right corner of a panel.</summary>
        public Button AddCloseButton() =>
            parent.AddRoundButton("Close", Icons.Close, Palette.Coral, Place.TopRight(180, 180).At(-30, -30));

        /// <summary>A pill with a caption.</summary>
        public Button AddTextButton(string name, string text, Color color, Place place)
        {
            var button = parent.AddBlankButton(name, color, place);
            var height = button.Rect.Size.Y;
            var margin = MathF.Min(0.25f * height, 0.1f * button.Rect.Size.X);
            var room = Place.Fill().Inset(left: margin, right: margin);
            var caption = button.Face.AddHeading(text, 0.46f * height, room, Palette.White);
            (caption.OutlineWidth, caption.OutlineColor) = (0.2f, LipOf(color));
            return button;
        }

        /// <summary>A button with nothing on its face yet.</summary>
        public Button AddBlankButton(string name, Color color, Place place, float radius = Picture.Round)
        {
            var area = parent.AddTouchArea(name, place);
            var size = MathF.Min(area.Rect.Size.X, area.Rect.Size.Y);
            var (rim, lip) = (MathF.Min(0.045f * size, 16), MathF.Min(0.075f * size, 28));

            var body = area.AddRect("Body", Place.Fill().PivotedAt(0.5f, 0.2f));
            body.AddShadow(radius, spread: 3 * lip, drop: lip);
            body.AddTrim(Palette.White, Place.Fill().Inset(bottom: -lip / 2, top: -lip / 2), radius);
            body.AddTrim(LipOf(color), Place.Fill(rim).At(0, -lip / 2), radius - rim);
            var face = body.AddTrim(color.Lighter(0.28f), Place.Fill(rim).At(0, lip / 2), radius - rim);
            face.Node.Name = FaceName;
            face.AddTrim(color, Place.Fill().Inset(top: lip / 2), radius - rim);

            var button = area.Node.Add(new Button());
            PressesIn(body.Node.Add(Curves.Press()), button);
            return button;
        }

        /// <summary>An on-off switch. Give it a place about twice as wide as tall.</summary>
        public Toggle AddSwitch(string name, Place place)
        {
            var track = parent.AddChild(name, place, new Picture { CornerRadius = Picture.Round, TouchMargin = 20 });
            var toggle = track.Node.Add(new Toggle());
            var size = 0.8f * track.Rect.Size.Y;
            var knob = track.AddRect("Knob", Place.Center(size, size));
            knob.AddShadow(Picture.Round, spread: 14, drop: 5);
            knob.AddTrim(Palette.White, Place.Fill());
            track.Node.Add(new SwitchKnob { toggle = toggle, track = track, knob = knob });
            return toggle;
        }

        public Dropdown AddDropdown(string name, IReadOnlyList<string> options, Place place)
        {
            var box = parent.AddBox(name, place);
            var height = box.Rect.Size.Y;
            box.AddIcon(Icons.ChevronDown, Place.Right(0.45f * height, 0.45f * height).At(-height / 2, 0), Palette.Blue);
            var caption = box.AddLabel("", 0.46f * height, Palette.Ink, Place.Fill().Inset(left: 0.35f * height), TextAlign.Left);
            return box.Node.Add(new Dropdown { Options = options, Caption = caption, AccentColor = Palette.Glass });
        }

        public TextField AddTextField(string name, Place place)
        {
            var box = parent.AddBox(name, place);
            var height = box.Rect.Size.Y;
            var window = box.AddChild("Window", Place.Fill().Inset(left: 0.2f * height, right: 0.2f * height), new Clip());
            var label = window.AddLabel("", 0.46f * height, Palette.Ink, Place.Fill(0.1f * height));
            return box.Node.Add(new TextField { Label = label });
        }

        /// <summary>A scrolling page with a thumb beside it. Whatever is added to its content is stacked from the top.</summary>
        public ScrollView AddPage(Place place, float spacing = 40)
        {
            const float ThumbWidth = 16;
            var page = parent.AddRect("Page", place);
            var view = page.AddScrollView(Place.Fill().Inset(right: 3 * ThumbWidth));
            view.Content.Node.Add(new ColumnLayout { Spacing = spacing });
            var track = page.AddRect("Track", Place.Between(1, 0, 1, 1).Inset(left: -ThumbWidth));
            track.Node.Add(new ScrollThumb { view = view, thumb = track.AddTrim(Palette.Sand, Place.Fill()) });
            return view;
        }

        /// <summary>A white, rimmed box that holds a value.</summary>
        public Picture AddBox(string name, Place place)
        {
            const float Radius = 40;
            var box = parent.AddChild(name, place, new Picture { CornerRadius = Radius });
            box.AddTrim(Palette.Sky, Place.Fill(-1), Radius).RimWidth = 7;
            return box;
        }
    }

    /// <summary>The body gives under a finger that lands while the button answers. The touch area keeps its size.</summary>
    static void PressesIn(UIAnimatedButton body, Button button)
    {
        var fingers = button.Node.Add(new PointerRelay());
        fingers.onDown.Bind(_ => body.clicked = button.Answers);
        fingers.onUp.Bind(_ => body.clicked = false);
        button.Node.Add(new CustomEventOnDisable()).onDisable.Bind(() => body.clicked = false);
    }

    extension(Button button)
    {
        /// <summary>The top of a kit button, for whatever should squash with it.</summary>
        public UiRect Face => UiRect.Of(button.Node.Find(FaceName)!);

        /// <summary>The caption of a text button.</summary>
        public Label Caption => button.Node.GetBelow<Label>(includeInactive: true)!;
    }
}
