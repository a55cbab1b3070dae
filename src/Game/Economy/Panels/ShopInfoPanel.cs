/*
 * Base of the item description panels: ShowInfo writes the name and description in capitals, and
 * subclasses extend it with their own facts. They share Fact for captioned lines and Is for
 * checking the item's kind.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Economy;

/// <summary>Describes the selected item. Each kind of item may have a panel of its own.</summary>
public class ShopInfoPanel : Component
{
    protected const string NotAWeapon = "Пытался показать инфо оружия для неизвестного типа предмета.";

    public ItemsTypes Type = ItemsTypes.None;
    public Label ItemName = null!;
    public Label Description = null!;

    public virtual void ShowInfo(GameItem incItem)
    {
        ItemName.Text = incItem.ShopVariables.Name.ToUpperInvariant();
        Description.Text = incItem.ShopVariables.Description.ToUpperInvariant();
    }

    /// <summary>
    /// Capitalises the finished string, so the value and the colour tag are upper-cased along with
    /// the caption.
    /// </summary>
    protected static string Fact(string caption, object value) =>
        $"{caption}: <color=orange>{value}</color>".ToUpperInvariant();

    /// <summary>
    /// Logs the warning and returns false on a mismatch; after true the compiler knows that ofKind
    /// is not null.
    /// </summary>
    protected static bool Is<T>(GameItem item, [NotNullWhen(true)] out T? ofKind, string warning)
        where T : GameItem
    {
        ofKind = item as T;
        if (ofKind is null)
            Log.Warning(warning);
        return ofKind is not null;
    }
}
