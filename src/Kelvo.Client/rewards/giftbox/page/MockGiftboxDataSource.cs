using com.kelvo.network;
using com.kelvo.ui.components;

namespace com.kelvo.rewards;

/// <summary>The sample gifts that are built into the game.</summary>
public sealed class MockGiftBox(IReadOnlyList<GiftViewModel> data)
{
    public GiftViewModel[] GetAll() => [.. data];
}

/// <summary>Answers like a backend, after a short wait, with the sample gifts that are built into the game.</summary>
public static class MockGiftboxDataSource
{
    private const string ResourceName = nameof(MockGiftBox);

    public static async Task<List<GiftViewModel>> GetAll() =>
        await MockData.Read<GiftViewModel>(ResourceName, nameof(MockGiftboxDataSource)) is { } gifts
            ? [.. new MockGiftBox(gifts).GetAll()]
            : [];
}
