/*
 * Fills a confirmation popup from the downloaded record passed to Show, and hands that same record
 * to Globals.CloudRestore when Restore is called. Show has to come first, because Restore works on
 * the record kept there.
 */
using System.Globalization;

namespace Zelvoran.Online;

/// <summary>Shows what a downloaded record holds before it replaces the progress on this device.</summary>
public sealed class CloudRestoreConfirm : OnlineFrame
{
    public Text time = null!;
    public Text gold = null!;
    public Text gem = null!;
    public Text beer = null!;
    public Text currentStage = null!;
    public Text maxStage = null!;

    private CloudSave.Data? record;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        // Data of another type becomes null; the texts then keep their earlier values and Restore
        // does no more than play the tap.
        record = data as CloudSave.Data;
        if (record != null)
            ShowDetail(record);
    }

    public void Restore()
    {
        Tap();
        if (record != null)
            Globals.CloudRestore(record);
    }

    private void ShowDetail(CloudSave.Data data)
    {
        time.Value = CloudSavePopup.DateText(data.timeStamp);
        gold.Value = data.gold.ToString();
        gem.Value = data.gem.ToString(CultureInfo.InvariantCulture);
        beer.Value = data.beer.ToString();
        currentStage.Value = data.level.ToString(CultureInfo.InvariantCulture);
        maxStage.Value = data.topLevel.ToString(CultureInfo.InvariantCulture);
    }
}
