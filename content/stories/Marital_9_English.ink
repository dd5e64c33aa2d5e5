# contact: daughter
Proposal. Home by one, no questions, and if we meet in the street you are a neighbour.
Theo supports it. He is lying on his floor in the dark asking what the point of anything is, but he nodded.
* Eleven.
  Twelve, and I bring the mugs down from my room. All fourteen.
* One is fine. I trust you.
  What? You can't just agree. Now I have to be trustworthy. That is so manipulative.
- Leaving now. Don't wait up.
Hi. It's only half nine, I know. Everyone here is being someone else and my shoes hurt.
What would it cost me to be fetched?
* Nothing. That one is always free.
  You are terrible at negotiating. Don't ever get better. # happiness: 8
* Look outside. I am the neighbour.
  You brought my trainers. And the dog. OK, you can hug me, but round the corner. # happiness: 8
- -> END
