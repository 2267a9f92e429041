namespace Pelk.Orlimo.Core.Economy;

public static class AmountLabel
{
    /// <summary>Shows "+5" for an item of several units, and hides the label for a single one.</summary>
    public static void ShowAmountOf(this Label label, ItemData item)
    {
        label.Object.SetActive(item.IsMultipleValue);
        if (item.IsMultipleValue)
            label.Text = $"+{item.Amount}";
    }
}
