# contact: diane
Envoy briefing. Upper and Lower Vell haven't spoken in ninety years. You have until Thursday.
* What started it?
- Both claim to have invented the same dumpling.
Day one went on the shape of the table. They've agreed on "no table".
* Lock them in the kitchen together.
  14:00 shouting. 15:00 flour. 16:00 both presidents crying. Same grandmother.
* I'll cook it myself. Badly.
  You added raisins. They've issued a joint statement. First ever. It's about you.
- Treaty signed, border open, a day early.
That leaves a gap in my diary. I may try one of those naps.
-> END
