# contact: alexi
It's here. The hypercar. I'm whispering.
Seven in the world. Six live in vaults. Never seen rain.
* Have you looked at the engine?
- Took my cap off. Stood a while. Nothing to fix. Didn't know what to do with my hands.
Boy at the fence since morning. Has it on his lunchbox.
* Let him sit in it.
  He's in. Making the engine noise with his mouth. Got it nearly right.
  That was me once. Different fence. He starts Saturdays, sweeping. # happiness: 8
* Start it up for him.
  Did. Every gull in the harbour left. Boy says it's the best day of his life.
  Owe the florist a window. # money: -700 # happiness: 8
- Don't put her in a vault. Take her for bread. Horses like an errand.
-> END
