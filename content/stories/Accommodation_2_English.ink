# contact: old_lady
The room over my laundrette is yours, dear. A whole door, all to yourself.
* Why is the bed moving?
- That is the spin cycle. It takes you to the window by nine and brings you back by ten.
Now, I give every lodger something. There is a geranium, or there is whatever the machines have swallowed.
* The geranium, please.
  Her name is Maud. She has outlasted sixteen lodgers and a flood.
  Water on Sundays, gossip daily. # happiness: 5
* What have they swallowed?
  Nineteen left socks, a whistle and this. The cleanest money in Larkhaven. # money: 60
- You will smell of warm towels for the rest of your life. People will trust you. Mrs Plum
-> END
