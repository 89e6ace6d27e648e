using Xunit;

[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]

namespace ClosingTime.Tests.TestSupport;

// Game code lives on statics (singletons, the data folder): its tests run one at a time.
[CollectionDefinition("Game", DisableParallelization = true)]
public class GameCollection { }
