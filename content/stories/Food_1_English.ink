# contact: jeff
Jeff, community kitchen. You stood outside for ten minutes reading the menu. It says "soup".
* I am not really hungry.
  Good, then you can judge it fairly. Sit down.
* I can't pay for it.
  I can't charge for it. We were made for each other. Sit down.
- Lentil. Take the blue bowl with the chip, it holds more than it looks.
* It needs a bit of salt.
- It does NOT need salt. Have another and think about what you said. # health: 5
That's your bowl now. Six o'clock, any day. If you don't come I take it personally.
-> END
