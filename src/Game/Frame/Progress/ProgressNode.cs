/*
 * Colours a disc and its shadow as a pair for the lit and unlit states, and can show a texture in
 * its icon slot. Lighting and dimming leave the icon as it is, so they can be called before or
 * after ShowIcon.
 */
namespace TrundleBay.GameFrame;

/// <summary>One disc of a progress strip.</summary>
public class ProgressNode : UiElement
{
    public required Picture nodeImage, nodeShadow, iconSlot;
    public required Label textMeshField;

    public float xPos => Node.LocalPosition.X;

    public void Light() => Light(GlobalConstants.PROGRESS_NODE_ACTIVE_COLOR);

    public void Light(Color color) =>
        (nodeImage.Color, nodeShadow.Color) = (color, GlobalConstants.PROGRESS_SHADOW_ACTIVE_COLOR);

    public void Dim() => (nodeImage.Color, nodeShadow.Color) =
        (GlobalConstants.PROGRESS_NODE_INACTIVE_COLOR, GlobalConstants.PROGRESS_SHADOW_INACTIVE_COLOR);

    public void ShowIcon(Texture icon)
    {
        iconSlot.Texture = icon;
        iconSlot.Enabled = true;
    }
}
