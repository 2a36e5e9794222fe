using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Engine.Nodes;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Heroes.Tech;

/// <summary>One row of the tech page: the tier's number over its block of each type, in type order.</summary>
sealed class TechTierRenderer
{
    readonly Action[] blockRedraws;

    public TechTierRenderer(int tierIndex)
    {
        TechBlocks = [.. Enum.GetValues<TechType>().Select(type => new TechBlock(type, tierIndex))];
        var blocks = TechBlocks.Select(TechPage.Block).ToArray();
        blockRedraws = [.. blocks.Select(block => block.InitializeTechBlock)];
        Face = Column(14, Words(OwnText.Of(OwnKeys.Heroes.TechTier, UIDB.RowIds.Tier.Text(), tierIndex + 1)), Row(24, blocks.Select(block => block.Face)));
    }

    public IReadOnlyList<TechBlock> TechBlocks { get; }

    public Node Face { get; }

    /// <summary>Redraws the three blocks in place from the store.</summary>
    public void InitializeTechTier() => Array.ForEach(blockRedraws, redraw => redraw());
}
