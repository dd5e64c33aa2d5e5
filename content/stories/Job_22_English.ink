# contact: luke
Junior partner! You've got skin in the game and a seat at the table.
Meaning: it's the seat with the table leg.
* First meeting's in five minutes. Tips?
- If anyone looks at you, say "let's zoom out". I've lived on that for six years.
* Said it. They're all nodding.
  Careful, don't say it twice. A guy did once and we bought a ferry.
* I asked what the chart means instead.
  You can't just... OK, it's gone very quiet in there.
  Nobody knew. It came with the projector. We've been following it since spring.
- Proud of your trajectory. Meaning: I've saved you a sandwich.
-> END
