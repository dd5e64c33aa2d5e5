# contact: dean
A doctorate, \{name\}. For three years you will know more and more about less and less. I envy you dreadfully.
I shall supervise you myself. Have you a question that economics has failed to answer?
* Why does nobody take the last biscuit?
  A free good with no demand! There has been one in the staff room for thirty years. You may have access.
  The bakers' guild has sent a grant. They have been worried for years. # money: 2000
* How much is enough?
  Ah. Everyone who has looked into that has left to keep bees.
  They do send very contented honey. Let us risk it. # happiness: 6
- I have been reading your essays since you were an undergraduate with an apple.
You appear in my own book, you know. Page 212, at the bottom, in small type.
* I am a footnote?
- It is where I keep everything I am fond of.
-> END
