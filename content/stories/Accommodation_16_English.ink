# contact: old_lady
Heron Hill, dear. The last stop. I have ridden up to those gates all my life and never had a reason to get off.
* You have one now. Come to tea.
- I am already in the garden. I knew the footman's grandmother.
It was hard to think what to bring someone with two hundred rooms. So I had a word with the parks people.
The pigeon insisted on coming. # show image: Story/Photos/PalaceBench
* That is my old bench.
  The very one. Sit on it now and then. It is good for the view, and I don't mean the harbour. # happiness: 10
* Is anyone sleeping in the park now?
  A young man with one bag and great plans. I have a bunk free, if somebody would stand him the rent.
  Bless you. He has asked for the top one. # money: -6000 # happiness: 15
- I did wonder, when I first saw you from the tram. I thought, that one will go all the way.
I think it of everyone, mind. But it is so nice to be right. Your Mrs Plum
-> END
