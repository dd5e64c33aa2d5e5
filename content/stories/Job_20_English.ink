# contact: luke
\{name\}! Luke, from bootcamp. Twelve cafés, wow. Loving your bean-to-human pipeline.
* My what?
- You sell coffee and people like it.
Quick one: can we scale Gerald? Roll out a Gerald-as-a-service across all verticals?
* There is only one Gerald.
  Scarcity play. Genius. Meaning: Josie said the same, holding a mop.
* He can tour. One café a month.
  A rotating residency! I'm in for the van. Meaning: I'd like to sit next to him. # money: 1500
- Heads-up: you're on the radar of a legacy stakeholder.
Meaning: the lady in pearls at table four owns half the city, and she's ordered a second cup.
-> END
