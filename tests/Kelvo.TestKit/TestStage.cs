namespace com.kelvo.testkit;

public sealed class TestStage;
