// Lets the global using resolve while that project has no types.
namespace TrundleBay.Playthroughs;
