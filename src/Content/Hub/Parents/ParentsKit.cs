namespace TrundleBay.Content;

/// <summary>The pieces that the parents' windows share. Their words arrive later, in the current language.</summary>
static class ParentsKit
{
    public const float CardRadius = 48;

    public static readonly Color LinkColor = Color.Hex(0x1B74C5);

    extension(UiElement parent)
    {
        public Picture AddCard(Place place) => parent.AddTrim(Palette.White, place, CardRadius);

        /// <summary>A pictogram on a flat tile, which does not look like something to press.</summary>
        public Picture AddBadge(Texture icon, Color color, Place place)
        {
            var tile = parent.AddTrim(color, place, 0.28f * place.ExtraSize.Y);
            tile.AddIcon(icon, Place.Between(0.17f, 0.17f, 0.83f, 0.83f));
            return tile;
        }

        /// <summary>A badge above a caption, in the middle of a column.</summary>
        /// <returns>The caption.</returns>
        public Label AddSkill(Texture icon, Color color, Place column, float badgeSize, float fontSize)
        {
            var skill = parent.AddRect("Skill", column);
            skill.AddBadge(icon, color, Place.Top(badgeSize, badgeSize).At(0, -badgeSize / 2));
            return skill.AddTitle(fontSize, Place.Fill().Inset(top: badgeSize + 0.4f * fontSize), TextAlign.Top);
        }

        /// <summary>Bold words that shrink to fit.</summary>
        public Label AddTitle(float size, Place place, TextAlign align = TextAlign.Center, Color? color = null)
        {
            var title = parent.AddHeading("", size, place, color);
            title.Align = align;
            return title;
        }

        /// <summary>Light words that shrink to fit.</summary>
        public Label AddNote(float size, Place place, TextAlign align = TextAlign.Center)
        {
            var note = parent.AddParagraph("", size, place, align);
            note.BestFit = true;
            return note;
        }
    }

    /// <summary>Lets a label be tapped, with some room around it.</summary>
    public static Button MakeButton(this Label label)
    {
        (label.TakesTouches, label.TouchMargin) = (true, 16);
        return label.Node.Add(new Button());
    }
}
