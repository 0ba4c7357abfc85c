[assembly: TestFramework("com.kelvo.testkit.StageTestFramework", "Kelvo.TestKit")]
