# contact: matt
The negotiation course has started ALREADY. The fee was the first test. You were meant to haggle.
* How did you do?
- I rang up and was too frightened to speak. She kept lowering it. They now pay me.
Can we practise? I've still got your pencil from evening classes. Try to get it back.
* Give me my pencil, Matt.
  ...
  Sorry, I froze again. Why have you sent me a sharpener?
* What do you really need it for?
  I've never failed with it. It isn't the pencil, it's that someone thought I'd be all right.
  Oh, you're GOOD. That's chapter nine. Would you take rent for it? # money: 400
- Two months of this. I'm going to be eaten alive.
-> END
