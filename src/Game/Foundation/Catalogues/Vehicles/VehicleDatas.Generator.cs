/*
 * Overwrites the stars, prices, paints and upgrade tracks of the whole list by formula. ForceData
 * walks the bikes in order and calls Tune once for each of the four stats. A bike's place decides
 * its figures, so they change if the list is reordered and this is run again.
 */
namespace NitroRibbon.Game.Foundation.Catalogues.Vehicles;

// An authoring aid: fills in stars, prices, paints and tracks from each bike's place in the list.
public sealed partial class VehicleDatas
{
    const int BikesInClass = 4;
    const int LowestStar = 2;
    const int HighestStar = 5;
    const int PriceStepPerStar = 5;
    const float MaximumPerStar = 0.01f;
    const float StarterLean = 0.02f;

    /// <summary>The unlock type that mixes ad, level and money prices.</summary>
    const int MixedPrices = 1;

    static readonly string[] Paints = ["car_yellow_0", "car_blue_0", "car_red_0", "car_green_0"];

    public int priceBase = 500;
    public float speedBase = 190, speedMax = 210;
    public float accelerationBase = 30, accelerationMax = 40;
    public float handlingBase = 40, handlingMax = 50;
    public float nitroBase = 20, nitroMax = 30;
    public float scaleUpgradeValue = 0.1f;
    public float scaleUpgradeLevelMax = 1;

    public void ForceData(int unlockType)
    {
        foreach (var (position, bike) in list.Index())
        {
            // Counting from 1 keeps the first bike's factor above 0; with mixed prices the first
            // four cost 2 by Ad, 1000 by Level, 1500 by Soft and 2000 by Level.
            var number = position + 1;
            bike.paint?.templateName = Paints[position % Paints.Length];
            // Set before the price and Tune, which both read it: positions 0 to 3 get 2 stars, 4
            // to 7 get 3, and 12 onwards stay at 5.
            bike.star = Math.Min(LowestStar + position / BikesInClass, HighestStar);
            (bike.currencyType, bike.price) =
                unlockType != MixedPrices || position % 2 == 1 ? (CurrencyType.Level, number * priceBase)
                : position % BikesInClass == 0 ? (CurrencyType.Ad, bike.star)
                : (CurrencyType.Soft, number * priceBase);

            // The first class trades speed against acceleration, each bike the other way from its neighbour.
            var lean = position >= BikesInClass ? 0 : position % 2 == 1 ? 1 : -1;
            Tune(bike, UpgradeItem.TopSpeed, speedBase, speedMax, number, lean);
            Tune(bike, UpgradeItem.Acceleration, accelerationBase, accelerationMax, number, -lean);
            Tune(bike, UpgradeItem.Handling, handlingBase, handlingMax, number, 0);
            Tune(bike, UpgradeItem.Nitro, nitroBase, nitroMax, number, 0);
            Log.Info($"ForceData: {bike.id} {bike.price} {bike.currencyType}");
        }
    }

    void Tune(VehicleBase bike, string trackId, float least, float most, int number, int lean)
    {
        // Stops only for a bike without tracks; an unknown id gives the first track, which then
        // takes these values.
        if (bike.GetUpgradeById(trackId) is not { } track)
            return;

        if (lean == 0)
        {
            // For bike 5, speed starts at 190 + 190 * 5 * 0.1 = 285; its 3 stars bring the cap to
            // 321.3, cut to 321.
            track.valueBase = MathF.Truncate(least + least * number * scaleUpgradeValue);
            track.valueMax = MathF.Truncate(most + most * number * scaleUpgradeValue + most * bike.star * MaximumPerStar);
        }
        else
        {
            // A lean of -1 or 1 moves the start by 2 percent: speed 186.2 or 193.8.
            track.valueBase = least + least * lean * StarterLean;
            track.valueMax = MathF.Truncate(most * lean * StarterLean + most + most * number * scaleUpgradeValue);
        }
        track.maxLevel = bike.star;
        track.priceStep = PriceStepPerStar * (bike.star - 1);
    }
}
