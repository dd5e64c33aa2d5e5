# contact: barry
Chair of Larkhaven Rovers. You. I've had the same seat there since I was six. Seen four wins.
Demands. One, a striker. Two, hot pies. Three, look at our goal.
He's nested. Can't be moved, he's got lawyers. # show image: Story/Photos/AdmiralInGoal
* Sign him.
  Nobody dares shoot. First clean sheet in years. Shirts are flying out. # money: 12000
* Start with the pies.
  Lost five nil. Hot right through to the middle, though. Grown men hugging. # happiness: 6
- Got your invite to the directors' box. No thanks. Can't hear the moaning from there.
* Then save me the seat next to yours.
- Row F. It drips. I'll bring the big flask.
-> END
